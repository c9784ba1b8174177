namespace Cogshift.Game.Combat;

/// <summary>A car of the lane traffic. It never appears on top of the player, or of a car of another kind.</summary>
public sealed class CityCar : TrafficVehicle
{
    /// <summary>The scale at which traffic cars drive. Being crushed takes it to 0.</summary>
    public const float Scale = 1.3f;

    public int OverlapshereRadius = 3;

    /// <summary>Cars with the same identity do not remove each other.</summary>
    public int CarIdentity;

    public void CheckForOverlap()
    {
        foreach (var near in Space.Around(Transform.Position, OverlapshereRadius, Layers.ActorMask))
        {
            if (near.Entity.Tag == Tags.Player)
            {
                Withdraw();
            }
            else if (near.Entity.Tag == Tags.TrafficCar && near.Find<JustforoneRef>()?.vehiclecomponent is { } other
                && other.CarIdentity != CarIdentity)
            {
                other.Withdraw();
            }
        }
    }

    public void onVehicleRespawn() => Entity.Active = true;

    /// <summary>Brings a crushed car back after six seconds, a little way off.</summary>
    public static Routine ResetCar(Entity other)
    {
        yield return Wait.Seconds(6f);
        if (other.Get<JustforoneRef>().vehiclecomponent is { } car)
        {
            car.Transform.LocalPosition += Vector3.Back * 10f;
            car.Restore();
        }
    }

    internal void Restore()
    {
        Transform.LocalScale = new Vector3(Scale);
        Body.IsKinematic = false;
    }

    protected override void OnEnable() => CheckForOverlap();
}
