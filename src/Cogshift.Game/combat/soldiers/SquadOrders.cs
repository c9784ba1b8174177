namespace Cogshift.Game.Combat;

/// <summary>The player's orders to the companions.</summary>
public sealed class SquadOrders : Component
{
    private const float FarthestOrder = 18f;

    public required Transform cam;
    public required Template marker;
    public int groundLayers = Space.AllLayers;

    public void StayOrFollow() => NPCRegistry.instance.Npcs.ForEach(static soldier => soldier.CommandNPC());

    /// <summary>Sends them to the ground that the player is looking at.</summary>
    public void GoThere()
    {
        var isHit = Space.Ray(cam.Position, cam.Forward, FarthestOrder, out var hit, groundLayers);
        if (Nav.Sample(isHit ? hit.Point : cam.Position + cam.Forward.Flat * FarthestOrder, FarthestOrder, out var place))
        {
            NPCRegistry.instance.MoveFolowingNpcs(place);
            marker.Spawn(place);
        }
    }
}
