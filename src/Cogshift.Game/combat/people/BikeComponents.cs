namespace Cogshift.Game.Combat;

/// <summary>The rider of a motorbike in the node traffic, who can be thrown off.</summary>
public sealed class BikeComponents : Component
{
    private const float BackwardThrow = 40f;
    private const float SecondsDown = 10f;

    public Ragdoll? driver;
    public SoundClip[] deathSoundClips = [];

    /// <summary>Cleared to knock the rider off.</summary>
    public bool driving = true;
    public Entity? player;

    private NodeDriver aiVechicle = null!;

    /// <summary>Lets the rider slump off, without a cry. The bike rolls to a stop.</summary>
    public void deadRider()
    {
        aiVechicle.vehicleStatus = VehicleStatus.EmptyOn;
        DropRider();
    }

    public void PlayerRagDoll() => player?.FindBelow<Ragdoll>()?.SetLimp(true);

    protected override void OnCreate() => aiVechicle = Get<NodeDriver>();

    protected override void OnFrame()
    {
        if (driving || DropRider() is not { } rider)
        {
            return;
        }

        rider.Bodies[0].Push(rider.Transform.Forward * -BackwardThrow, PushMode.VelocityChange);
        if (aiVechicle.vehicleStatus != VehicleStatus.EmptyOn && deathSoundClips.Length > 0)
        {
            Sound.PlayAt(Dice.Pick(deathSoundClips), rider.Transform.Position);
        }
    }

    private Ragdoll? DropRider()
    {
        (var rider, driver) = (driver, null);
        rider?.Entity.SetParent(null);
        rider?.SetLimp(true);
        rider?.Entity.Destroy(SecondsDown);
        return rider;
    }
}
