/*
 * Shows the robot animals twice over, as still models seen from two sides and as strips of their
 * clips. Both pages read the `Animals` list, which pairs a model with its own set of moves, so an
 * animal added there turns up on both. The snake has a different set of clips, which is why it is
 * outside the list and each page adds it by itself.
 */
namespace Cogshift.Playtest;

/// <summary>The robot animals from the front and from behind.</summary>
internal sealed class CreaturesPage : GalleryPage
{
    /// <summary>
    /// The list is built anew at each read, with all its model calls, so read it once and loop over
    /// the result.
    /// </summary>
    internal static (string Name, Model Model, CreatureMoves Moves)[] Animals =>
    [
        ("Dino", CreatureModels.Dino(CreatureColors.Hero), CreatureMoves.Dino),
        ("Tiger", CreatureModels.Tiger(CreatureColors.Hero), CreatureMoves.Tiger),
        ("Dragon", CreatureModels.Dragon(CreatureColors.Hero), CreatureMoves.Dragon),
        ("Parrot", CreatureModels.Parrot(CreatureColors.Hero), CreatureMoves.Parrot),
        ("Bee", CreatureModels.Bee(CreatureColors.Hero), CreatureMoves.Bee),
        ("Winged tiger", CreatureModels.WingedTiger(CreatureColors.Enemy), CreatureMoves.WingedTiger),
    ];

    protected override void Fill()
    {
        var all = Animals.Select(animal => (animal.Name, animal.Model)).Append(("Snake", CreatureModels.Snake(CreatureColors.Hero)));
        foreach (var (name, model) in all)
        {
            Model(name, () => model.Create(name), yaw: 235f, pitch: 12f, zoom: 1.1f);
            Model(name, () => model.Create(name), yaw: 25f, pitch: 25f, zoom: 1.1f);
        }
    }
}

/// <summary>How the robot animals move.</summary>
internal sealed class CreatureClipsPage : GalleryPage
{
    protected override int Columns => 6;

    protected override (int Width, int Height) Cell => (170, 130);

    protected override void Fill()
    {
        foreach (var (name, model, moves) in CreaturesPage.Animals)
        {
            // Six animals with five clips each give 30 strips, to which the snake's loop adds
            // three.
            foreach (var clip in new[] { moves.Run, moves.Airborne, moves.Bite, moves.Roar, moves.Death })
            {
                Strip($"{name} {clip.Name}", () => model.Create(name), clip);
            }
        }

        foreach (var clip in new[] { SnakeMoves.Crawl, SnakeMoves.Strike, SnakeMoves.Death })
        {
            Strip($"Snake {clip.Name}", () => CreatureModels.Snake(CreatureColors.Hero).Create("Snake"), clip);
        }
    }
}
