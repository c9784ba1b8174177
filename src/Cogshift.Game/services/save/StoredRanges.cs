namespace Cogshift.Game.Services;

/// <summary>How many there are of each thing that the save refers to by number. A stored number beyond them is not believed.</summary>
public static class StoredRanges
{
    public const int Levels = 50;
    public const int Modes = 5;
    public const int Objectives = 8;
    public const int CarouselCharacters = 11;
    public const int CardCharacters = 5;
    public const int Cars = 11;
    public const int BestQuality = 6;

    /// <summary>Far enough below the largest int that no reward can overflow it.</summary>
    public const int Balance = 999_999_999;
}
