/*
 * Gives the scene check its exceptions for small components: types that need not be placed, and
 * fields that may stay empty. SceneCheck finds the class through Catalogue, by its base type and
 * its constructor without arguments, and merges its entries with those of the other lists. The
 * reasons are for the reader; the check matches only on types and field names.
 */
namespace Cogshift.Playtest;

/// <summary>The small reusable components that no scene has a use for.</summary>
internal sealed class ServiceList : CheckList
{
    private const string Marker = "a marker that does nothing, and that nothing looks for";
    private const string GateCopy = "the copy at the park's gate is no ride";

    /// <summary>
    /// An entry has to stay true: once a scene or a template holds a component of exactly this
    /// type, the check reports the entry as a problem.
    /// </summary>
    public override (Type, string)[] Alternatives =>
    [
        (typeof(GlobalAudioController), "the sound service obeys the music switch; this would silence the effects along with it"),
        (typeof(timeEventListener), "the pause panels silence play themselves, and go back to the stored volume, not to full"),
        (typeof(FilledLoading), "the loading screen's bar shows the real progress"),
        (typeof(Pulse), "the stat bars rise to a value; this one only jumps once"),
        (typeof(ExcvatorTireOffset), "a texture scroller with a switch; the excavator's tracks are modelled, not textured"),
        (typeof(GeneObjectPooler), "the weapons and the runner have pools that also reset and hide their copies"),
        (typeof(Destoryit), "it removes only itself; effects are cleared away with their entities"),
        (typeof(StudyOfLists), "it can only switch on an entity that is on already"),
        (typeof(CameraSet), Marker),
        (typeof(ChangeSpeedLimit), Marker),
        (typeof(ObjectMoveToPlayer), Marker),
        (typeof(ObjectSpawner), Marker),
        (typeof(FX_MoveAround), Marker),
        (typeof(Particlestoenable), Marker),
        (typeof(ScaleAnimHand), Marker),
    ];

    /// <summary>
    /// An entry excuses its field on each instance of the type and of its subclasses, wherever that
    /// instance stands. Using nameof makes a renamed field break the build here instead of leaving
    /// a dead entry.
    /// </summary>
    public override (Type, string, string)[] Unset =>
    [
        (typeof(GameFlow), nameof(GameFlow.UIReference), "only the rides' zones read it, and it is built together with them"),
        (typeof(DropTowerHandller), nameof(DropTowerHandller.Camera), GateCopy),
        (typeof(DropTowerHandller), nameof(DropTowerHandller.Character), GateCopy),
        (typeof(DropTowerHandller), nameof(DropTowerHandller.dropaudiosource), GateCopy),
        (typeof(DropTowerHandller), nameof(DropTowerHandller.dropaudioClip), GateCopy),
    ];
}
