namespace Cogshift.Content.Models;

/// <summary>
/// A vehicle's model, standing on the ground and facing +Z. Each wheel is a joint with "Wheel" in its name, pivoting at its hub.
/// </summary>
/// <param name="Size">The width, height and length of its body.</param>
public sealed record VehicleModel(string Name, Vector3 Size, float WheelRadius, Action<MeshBuilder> Draw)
{
    private const float SmallestFarPart = 0.7f;

    public Model Model => Model.Of(Draw, SmallestFarPart);

    public Entity Create() => Model.Create(Name);
}
