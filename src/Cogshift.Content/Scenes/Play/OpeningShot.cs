namespace Cogshift.Content.Scenes;

/// <summary>The flight with which free play opens: through the park's gate, or down into the city, to behind the robot.</summary>
public static class OpeningShot
{
    private const float FlightSeconds = 5.6f;

    private static readonly Flight ThroughTheGate = new(new(-7f, 3f, 197f), new(0f, 7f, 235f), new(0f, 12f, 232f));
    private static readonly Flight IntoTheCity = new(new(40f, 52f, -130f), new(50f, 12f, -26f), new(0f, 18f, 50f));

    public static void Build(Registries game, RobotRig robot)
    {
        game.Flow.canvas1.Tag = Tags.MainCanvas;
        var flight = GlobalThread.CurrentModeis == 0 ? ThroughTheGate : IntoTheCity;
        var (camera, landing) = (game.Scene.Add("Opening shot"), robot.Camera.Transform);
        var opening = Quaternion.Facing(flight.Sight - flight.Start);
        camera.With(new Camera { Order = 1, FieldOfView = RobotFeedback.FieldOfView }, new SecondaryCamera(), new Clockwork(seconds =>
        {
            var way = Ease.Smooth.At(Scalar.Clamp01(seconds / FlightSeconds));
            var position = Vector3.Lerp(
                Vector3.Lerp(flight.Start, flight.Bend, way), Vector3.Lerp(flight.Bend, landing.Position, way), way);
            camera.Transform.Place(position, Quaternion.Slerp(opening, landing.Rotation, way));
        }));
    }

    /// <param name="Bend">The point towards which the flight curves.</param>
    /// <param name="Sight">What the camera looks at first.</param>
    private sealed record Flight(Vector3 Start, Vector3 Bend, Vector3 Sight);
}
