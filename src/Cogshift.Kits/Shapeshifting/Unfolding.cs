namespace Cogshift.Kits.Shapeshifting;

/// <summary>Lets a model spring out to its full size in a flash each time it appears, for swaps that have no animation.</summary>
public sealed class Unfolding : Component
{
    private const float Seconds = 0.35f;

    private float elapsed;

    public required Color Glow { get; init; }

    /// <summary>Played at the place where the model appears.</summary>
    public required Action<Vector3> Effect { get; init; }

    /// <summary>Says when the body is arriving in some other way.</summary>
    public required Func<bool> IsAnnounced { get; init; }

    protected override void OnEnable()
    {
        elapsed = IsAnnounced() ? Seconds : 0f;
        if (elapsed == 0f)
        {
            Get<ModelRenderer>().Flash(Glow, Seconds * 1.5f);
            Effect(Transform.Position);
        }
    }

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        var tall = new Vector3(0.4f, 1.3f, 0.2f);
        Transform.LocalScale = Vector3.Lerp(tall, Vector3.One, Ease.Overshoot.At(elapsed / Seconds));
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
