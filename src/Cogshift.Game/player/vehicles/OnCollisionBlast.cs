/*
 * Turns the traffic cars that its entity touches into wrecks for six seconds. A contact freezes
 * the car, shrinks it to nothing, has a wreck left for it and starts a timer that brings it back.
 * The queue ties the two ends together: each contact adds one car and one timer of equal length,
 * so the car at the head is the one that is due.
 */
namespace Cogshift.Game.Player;

/// <summary>Lets a truck crush the traffic it runs into: the car makes way for a wreck, and comes back later.</summary>
public sealed class OnCollisionBlast : Component
{
    public required Template RedCarRagdoll;
    public Entity? CoinGetText;

    private const int Points = 200;
    private const float ReturnSeconds = 6f;
    private const float TrafficScale = 1.3f;

    private readonly Queue<Entity> crushed = [];

    public event Action? Crushed;

    public void CallScoreUpdate() => LevelHandler.instance.UpdateText2(Points);

    protected override void OnStart()
    {
        GetCanvasStuff();
        After(5f, GetCanvasStuff);
    }

    protected override void OnContactBegin(Contact contact)
    {
        var car = contact.Entity;
        // A car that is still waiting to return is passed over, so it can't be queued twice.
        if (car.Tag != Tags.TrafficCar || crushed.Contains(car))
        {
            return;
        }

        car.Find<Body>()?.IsKinematic = true;
        car.Transform.LocalScale = Vector3.Zero;
        JustforoneRef.LeaveWreck(car, RedCarRagdoll);
        crushed.Enqueue(car);
        After(ReturnSeconds, SetCar);
        Crushed?.Invoke();
    }

    private void GetCanvasStuff() => CoinGetText = LevelGenerics.Instance is { IsAlive: true } level ? level.CointGetText : null;

    private void SetCar()
    {
        Log.Info("reset");
        var car = crushed.Dequeue();
        car.Transform.LocalScale = new Vector3(TrafficScale);
        car.Find<Body>()?.IsKinematic = false;
    }
}
