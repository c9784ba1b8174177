namespace Cogshift.Playtest;

// Steps for the theme park.
public partial class Playthrough
{
    /// <summary>Walks to a ride and gets on.</summary>
    /// <param name="name">As its prompt has it: "roller coaster", "ferris wheel", "flying swing" or "drop tower".</param>
    public void BoardRide(RideSite site, string name)
    {
        WalkTo(site.Boarding.Position, sprint: true);
        Tap($"Ride the {name}");
        WaitUntil(() => !Flow.Robot_Player.Active, 2f);
    }

    public void GetOffRide()
    {
        WaitUntil(() => CanTap("Get off"), 30f);
        Tap("Get off");
        WaitUntil(() => Flow.Robot_Player.Active && Flow.Robot_Camera.Active, 2f);
    }

    public void RideTheCoaster(float seconds = 6f)
    {
        BoardRide(Places.Coaster, "roller coaster");
        Wait(seconds);
        GetOffRide();
    }
}
