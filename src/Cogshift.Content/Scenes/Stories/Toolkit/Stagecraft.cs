namespace Cogshift.Content.Scenes;

/// <summary>
/// The words in which cut scenes are written: sets, cues, cameras and moves. Places are in the space of the set, and times are in
/// seconds since the thing itself appeared.
/// </summary>
internal static partial class Stagecraft
{
    /// <summary>A part of a story with its own origin and heading, which is shown and hidden as one.</summary>
    public static Entity Set(this Entity parent, string name, Placement place, bool active = true)
    {
        var set = parent.Child(name, place.Position, active);
        set.Transform.LocalRotation = place.Rotation;
        return set;
    }

    public static Entity Cue(this Entity entity, float time, Action act)
    {
        (entity.Find<CueSheet>() ?? entity.Add(new CueSheet())).Add(time, act);
        return entity;
    }

    /// <summary>Keeps something hidden until its moment.</summary>
    public static Entity Reveal(this Entity set, float time, Entity thing)
    {
        set.Cue(time, () => thing.Active = true);
        return thing.Hidden();
    }

    /// <summary>A camera whose last angle comes to rest after so many seconds. The one switched on last is seen.</summary>
    public static Entity Film(this Entity set, string name, float seconds, params Angle[] angles)
    {
        var rig = set.Child(name);
        var lens = rig.Child("Lens").Add(new Camera { Order = StoryCamera.Order, NearPlane = 0.2f });
        lens.Entity.Add(new StressReceiver { MaximumAngularShake = new(2f), MaximumTranslationShake = new(0.2f) });
        return rig.With(new StoryCamera(seconds, angles) { Lens = lens });
    }

    /// <summary>Puts someone on their first mark, and has them go through the others.</summary>
    public static Entity Goes(this Entity mover, float yaw, params Mark[] marks)
    {
        mover.Transform.LocalPosition = marks[0].Position;
        mover.Transform.LocalEuler = Vector3.Up * yaw;
        return mover.With(new Blocking(marks));
    }

    public static Entity Stands(this Entity mover, float yaw, float x, float z) =>
        mover.Goes(yaw, new Mark(0f, new Vector3(x, 0f, z)));

    /// <summary>Turns to a yaw, and holds it from then on.</summary>
    public static Entity Turns(this Entity mover, float time, float yaw) =>
        mover.Cue(time, () => mover.Get<Blocking>().Facing = yaw);

    public static Entity Rounding(this Entity mover, float seconds)
    {
        mover.Get<Blocking>().Rounding = seconds;
        return mover;
    }

    /// <summary>A vehicle whose wheels roll as it goes.</summary>
    public static Entity Vehicle(this Entity set, VehicleModel design, float yaw, params Mark[] marks)
    {
        var vehicle = set.Child(design.Name).Goes(yaw, marks).Rounding(0.9f);
        var blocking = vehicle.Get<Blocking>();
        var wheels = vehicle.Adopt(design.Create()).Subtree().FindAll(part => part.Name.Contains("Wheel"));
        return vehicle.With(new Clockwork(_ =>
        {
            foreach (var wheel in wheels)
            {
                wheel.Transform.LocalEuler = Vector3.Right * (blocking.Travelled / design.WheelRadius * Scalar.ToDegrees);
            }
        }));
    }

    public static Entity Sounds(this Entity entity, float time, SoundClip clip) =>
        entity.Cue(time, () => Sound.Play(clip, volume: 0.7f));

    public static Entity Hums(this Entity entity, SoundClip loop, float pitch = 1f)
    {
        var source = entity.Add(Explosions.Noise(loop, 0.6f));
        (source.Loop, source.Pitch) = (true, pitch);
        return entity;
    }

    /// <summary>Lets something that a story moves be noticed by triggers, or notice others if it is one.</summary>
    public static Entity Tangible(this Entity mover, Collider shape, string tag = "")
    {
        (mover.Tag, mover.Layer) = (tag, shape.IsTrigger ? Layers.Triggers : Layers.People);
        return mover.With(new Body { IsKinematic = true }, shape);
    }

    /// <summary>An unseen box whose being touched moves a story on.</summary>
    public static Entity Tripwire(this Entity set, Vector3 center, float size, string tag = "")
    {
        var wire = set.Child("Tripwire", center).With(Collider.Box(new Vector3(size)).AsTrigger());
        (wire.Tag, wire.Layer) = (tag, Layers.Triggers);
        return wire;
    }
}
