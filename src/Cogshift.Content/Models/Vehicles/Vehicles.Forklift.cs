/*
 * Draws the forklift from boxes set on the ground plane, with Axle adding the wheels and Mirror
 * the paired posts and forks. The size passed to the model is not the extent of the mesh: the mast
 * rises to 2.85 and the forks reach Z 2.6.
 */
namespace Cogshift.Content.Models;

// The forklift of the objective levels.
public static partial class Vehicles
{
    public static readonly VehicleModel Forklift = new("Forklift", new(1.5f, 2.4f, 2.6f), 0.38f, m =>
    {
        m.Metal(Palette.Orange).Block(new(0f, 0.3f, 0f), new(1.3f, 0.7f, 2.2f), 0.1f);
        m.Paint(Palette.Iron).Block(new(0f, 0.35f, -1f), new(1.4f, 1f, 0.6f), 0.15f);
        m.Paint(Palette.Ink).Block(new(0f, 1f, -0.45f), new(0.6f, 0.6f, 0.16f), 0.05f);
        m.Metal(Palette.Orange).Block(new(0f, 2.25f, 0f), new(1.3f, 0.1f, 1.5f), 0.04f);
        m.Glow(Palette.Yellow).Sphere(new(0f, 2.42f, -0.5f), 0.12f, 6);
        m.Axle("FrontWheel", 0.7f, 1.55f, 0.38f, Palette.Chrome);
        m.Axle("RearWheel", -0.7f, 1.55f, 0.38f, Palette.Chrome);
        // The mast's front face is at 1.22 + 0.08 = 1.3, where both forks and the carriage plate
        // begin, so move them together.
        m.Mirror(() => m
            .Paint(Palette.Ink).Beam(new(0.58f, 1f, 0.9f), new(0.58f, 2.25f, 0.65f), 0.08f, 0.08f)
            .Block(new(0.58f, 1f, -0.65f), new(0.08f, 1.25f, 0.08f))
            .Paint(Palette.Iron).Block(new(0.38f, 0.15f, 1.22f), new(0.14f, 2.7f, 0.16f))
            .Metal(Palette.Steel).Block(new(0.38f, 0.3f, 1.95f), new(0.16f, 0.07f, 1.3f)));
        m.Paint(Palette.Iron).Block(new(0f, 2.7f, 1.22f), new(0.9f, 0.15f, 0.16f)).Block(new(0f, 0.3f, 1.34f), new(1.1f, 0.6f, 0.08f));
    });
}
