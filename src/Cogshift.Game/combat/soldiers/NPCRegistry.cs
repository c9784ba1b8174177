/*
 * Keeps the list from which soldiers pick targets and through which companions take a group order.
 * OnCreate settles which registry is the shared one and collects the cover spots.
 * FindClosestTarget scans Npcs with IsHostile, then weighs the nearest hostile soldier against the
 * player.
 */
namespace Cogshift.Game.Combat;

/// <summary>The scene's living soldiers, its cover spots and the player, as the soldiers know them.</summary>
public sealed class NPCRegistry : Component
{
    private static NPCRegistry? first;

    public required WeaponBehavior_ForAI WeaponBehaviorComponent;
    public required FPSPlayer_ForAI FPSPlayerComponent;

    /// <summary>The player's capsule.</summary>
    public required Collider FPSWalker;

    public required Transform playerTransform;
    public Entity? playerObj;
    public List<AI> Npcs = [];
    public List<CoverNode> coverNodes = [];

    /// <summary>
    /// Searches the scene if no live registry is cached yet, so it also works before OnCreate has
    /// run. Existing does no search.
    /// </summary>
    public static NPCRegistry instance => Existing ?? (first = SceneDirector.Find<NPCRegistry>())!;

    /// <summary>Null once the scene is going away.</summary>
    public static NPCRegistry? Existing => first is { IsAlive: true } ? first : null;

    /// <summary>When the scene began.</summary>
    public float LoadTime { get; private set; }

    /// <summary>Gives a soldier the nearest hostile target within a distance, if there is one.</summary>
    public void FindClosestTarget(Entity NPC, AI NpcAIcomponent, Vector3 myPos, float distance, int myFaction)
    {
        AI? closest = null;
        // Begins as the search limit and shrinks with each nearer hostile, so it ends as the
        // distance the player must beat. With a limit of 30 and a hostile at 12, a player at 15 is
        // passed over and one at 10 is chosen.
        var nearestNpcDist = distance;
        foreach (var other in Npcs)
        {
            var NpcDist = Vector3.Distance(other.Transform.Position, myPos);
            if (NpcDist < nearestNpcDist && other.Entity != NPC && IsHostile(myFaction, other.factionNum))
            {
                (closest, nearestNpcDist) = (other, NpcDist);
            }
        }

        // huntPlayer overrides both distance and faction. If neither branch applies, the soldier's
        // present target is left alone.
        if (NpcAIcomponent.huntPlayer
            || (myFaction != AI.Friends && Vector3.Distance(playerTransform.Position, myPos) < nearestNpcDist))
        {
            NpcAIcomponent.TargetPlayer();
        }
        else if (closest is not null)
        {
            NpcAIcomponent.TargetSoldier(closest);
            NpcAIcomponent.lastVisibleTargetPosition = NpcAIcomponent.TargetPoint;
        }
    }

    /// <summary>
    /// Must not run inside a loop over Npcs, because removing an entry makes the loop throw at its
    /// next step.
    /// </summary>
    public void UnregisterNPC(AI NpcAI) => Npcs.RemoveAll(soldier => soldier == NpcAI);

    /// <summary>Sends every companion who follows, or is already on the way somewhere, to a place.</summary>
    public void MoveFolowingNpcs(Vector3 position)
    {
        var isAnswered = false;
        foreach (var soldier in Npcs)
        {
            if (soldier is { factionNum: AI.Friends, leadPlayer: false } && (soldier.followPlayer || soldier.orderedMove))
            {
                soldier.GoToPosition(position, runToPos: true);
                soldier.followPlayer = false;
                // Once one soldier has answered, the || skips SayEither for the rest, so the squad
                // does not reply in chorus.
                isAnswered = isAnswered || soldier.SayEither(soldier.moveToFx1, soldier.moveToFx2);
            }
        }
    }

    protected override void OnCreate()
    {
        // A live registry keeps its place and the newcomer's entity is destroyed, while a dead one
        // is replaced. An earlier search by instance may already have stored this very registry,
        // which passes too.
        if ((first = Existing ?? this) != this)
        {
            Entity.Destroy();
        }

        coverNodes = SceneDirector.FindAll<CoverNode>();
        LoadTime = Clock.Time;
    }

    protected override void OnStart() => playerObj = SceneDirector.FindTagged(Tags.Player);

    /// <summary>
    /// Renegades are hostile to every faction number but their own, whereas a faction outside these
    /// three is hostile to nobody.
    /// </summary>
    private static bool IsHostile(int faction, int other) => faction switch
    {
        AI.Friends => other is AI.Foes or AI.Renegades,
        AI.Foes => other is AI.Friends or AI.Renegades,
        AI.Renegades => other != AI.Renegades,
        _ => false,
    };
}
