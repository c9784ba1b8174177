namespace Cogshift.Content.Models;

/// <summary>How much of an arm or a leg is covered.</summary>
public enum Cut
{
    Bare,
    Short,
    Long,
}

/// <summary>Everything that makes one person look unlike the next.</summary>
/// <param name="Headwear">Hair or a hat.</param>
public sealed record Outfit(Color Skin, Color Hair, Color Top, Color Bottom, Action<MeshBuilder, Outfit> Headwear)
{
    /// <summary>The colour of hats, ties, bags and the like.</summary>
    public Color Accent { get; init; } = Palette.White;

    public Color Shoes { get; init; } = Palette.Ink;

    public Color? Gloves { get; init; }

    public Cut Sleeves { get; init; } = Cut.Short;

    public Cut Legs { get; init; } = Cut.Long;

    /// <summary>Drawn on the chest, with the origin at the waist.</summary>
    public Action<MeshBuilder, Outfit>? Garment { get; init; }

    /// <summary>Drawn in the right hand, with the origin at the wrist.</summary>
    public Action<MeshBuilder, Outfit>? Held { get; init; }

    public bool HasSkirt { get; init; }

    public bool IsBurly { get; init; }

    public bool Scowls { get; init; }
}
