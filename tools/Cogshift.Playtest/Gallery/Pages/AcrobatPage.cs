/*
 * Walks through the states of four animation controllers and adds one cell for each, showing a
 * freshly built hero posed by one of the state's clips.
 */
namespace Cogshift.Playtest;

/// <summary>A moment from each state of the outpost's hero, with the weapon that goes with it.</summary>
internal sealed class AcrobatPage : GalleryPage
{
    protected override int Columns => 10;

    protected override (int Width, int Height) Cell => (220, 240);

    protected override void Fill()
    {
        var all = AcrobatAnimation.Controllers;
        // Only the first layer of each controller is shown, and each state there must have a
        // motion.
        foreach (var state in new[] { all.baseC, all.climb, all.swim, all.fly }.SelectMany(controller => controller!.Layers[0].States))
        {
            var clips = state.Motion!.Clips.ToList();
            // A compass blend shows its second clip, so it needs at least two; other motions show
            // their first.
            var clip = clips[state.Motion is CompassBlend ? 1 : 0];
            Model(state.Name, () => Posed(state.Name, clip), yaw: 240, pitch: 8);
        }
    }

    private static Entity Posed(string state, Clip clip)
    {
        var hero = Hero.ModelOf(0).Create("Hero");
        (string Name, Model Model)[] weapons =
            [("Sword", HandWeapons.Sword), ("Bow", HandWeapons.Bow), ("Rifle", HandWeapons.Rifle), ("Pistol", HandWeapons.Pistol)];
        // The state's name decides the weapon: a name that starts with Bow, in that case, puts the
        // bow in the right grip. Other names leave the hand empty.
        foreach (var weapon in weapons.Where(weapon => state.StartsWith(weapon.Name, StringComparison.Ordinal)))
        {
            weapon.Model.AddTo(hero.GetChild("GripR"), Vector3.Zero);
        }

        clip.Sample(hero, clip.Length * 0.45f);
        return hero;
    }
}
