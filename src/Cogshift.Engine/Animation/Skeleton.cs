/*
 * Binds a controller's clips to the entities under a root and mixes their samples into one pose.
 * Each animated channel of a joint has one slot, shared by the clips that move it. Samples are
 * offsets from the joint's rest value: Accumulate sums them for one layer, Overlay lays that sum
 * over the layers below and clears it, and Apply writes rest and pose to the transform and resets
 * the pose. Overlay must therefore follow each layer's clips before the next layer's are added.
 * Value tracks bypass the slots and are written directly.
 */
namespace Cogshift.Engine.Animation;

/// <summary>
/// A controller's tracks bound to the entities under one root, and the pose being mixed for them.
/// A pose is made by accumulating a layer's clips, overlaying the layer, and so on upwards, and then applying it.
/// </summary>
internal sealed class Skeleton
{
    /// <summary>
    /// Equal to what FindIndex returns when nothing matches, which SlotOf relies on.
    /// </summary>
    private const int Missing = -1;

    private readonly Entity root;
    /// <summary>
    /// Both arrays run parallel to the clip's own Joints and Values, so one index serves for track
    /// and target.
    /// </summary>
    private readonly Dictionary<Clip, (int[] Slots, Entity?[] Targets)> bindings = [];
    private readonly Slot[] slots;

    public Skeleton(Entity root, AnimationController controller, Skeleton? previous = null)
    {
        this.root = root;

        // What an earlier controller moved keeps its true rest value, and returns to it.
        List<Slot> found = [.. previous?.slots ?? []];
        // The slots copied from the previous skeleton stay even if no clip here uses them. Their
        // pose then remains neutral, and Apply writes the rest value back.
        foreach (var clip in controller.Clips)
        {
            bindings[clip] = (
                [.. clip.Joints.Select(track => SlotOf(track, found))],
                [.. clip.Values.Select(track => Resolve(track.Target))]);
        }

        slots = [.. found];
        for (var i = 0; i < slots.Length; i++)
        {
            // Worked out for the carried-over slots too, because their masks came from another
            // controller's layers.
            slots[i].Layers = LayersReaching(slots[i].Joint, controller);
        }
    }

    public HashSet<string> MissingTargets { get; } = [];

    public void Accumulate(Clip clip, float time, float weight)
    {
        var indices = bindings[clip].Slots;
        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] != Missing)
            {
                slots[indices[i]].Accumulate(clip.Joints[i].At(time), weight);
            }
        }
    }

    public void Overlay(int layer, float weight)
    {
        foreach (ref var slot in slots.AsSpan())
        {
            // Slots outside the layer's mask are called with weight 0 and not skipped, since their
            // sums must still be cleared before the next layer.
            slot.Overlay((slot.Layers & (1 << layer)) != 0 ? weight : 0f);
        }
    }

    public void Apply()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            slot.Apply();
        }
    }

    public void ApplyValues(Clip clip, float time)
    {
        if (clip.Values.Count == 0)
        {
            return;
        }

        var targets = bindings[clip].Targets;
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { } target)
            {
                clip.Values[i].Apply(target, time);
            }
        }
    }

    /// <summary>
    /// Finds or adds the slot for a track. A new slot takes the transform's present value as its
    /// rest, so a joint already moved by animation has to come in through the previous skeleton.
    /// </summary>
    private int SlotOf(JointTrack track, List<Slot> found)
    {
        if (Resolve(track.Joint)?.Transform is not { } joint)
        {
            return Missing;
        }

        var index = found.FindIndex(slot => slot.Joint == joint && slot.Channel == track.Channel);
        if (index == Missing)
        {
            index = found.Count;
            found.Add(new Slot(joint, track.Channel));
        }

        return index;
    }

    /// <summary>
    /// An empty name means the root itself. A name that is not found is noted once in
    /// MissingTargets, and its track is then passed over.
    /// </summary>
    private Entity? Resolve(string name)
    {
        var entity = name.Length == 0 ? root : root.FindChild(name);
        if (entity is null)
        {
            MissingTargets.Add(name);
        }

        return entity;
    }

    /// <summary>
    /// Bit i is set if layer i may move the joint. An empty mask lets the layer reach every joint.
    /// </summary>
    private int LayersReaching(Transform joint, AnimationController controller)
    {
        var layers = 0;
        for (var i = 0; i < controller.Layers.Count; i++)
        {
            var mask = controller.Layers[i].Mask;
            if (mask.Length == 0 || HangsFrom(joint.Entity, mask))
            {
                layers |= 1 << i;
            }
        }

        return layers;
    }

    /// <summary>
    /// Climbs from the joint through its parents, so naming a bone in a mask covers all that hangs
    /// from it. The climb stops at the root without testing its name.
    /// </summary>
    private bool HangsFrom(Entity? entity, string[] names) =>
        entity is not null && entity != root && (names.Contains(entity.Name) || HangsFrom(entity.Parent, names));

    /// <summary>One animated channel of one joint. Rotations are held as quaternions, so every channel fits four numbers.</summary>
    private struct Slot
    {
        public readonly Transform Joint;
        public readonly Channel Channel;
        public int Layers;

        private readonly Vector4 rest;
        /// <summary>
        /// The pose that changes nothing: no offset, no turn, or a scale of 1.
        /// </summary>
        private readonly Vector4 neutral;
        private Vector4 pose;
        private Vector4 sum;
        private float coverage;

        public Slot(Transform joint, Channel channel)
        {
            Joint = joint;
            Channel = channel;
            (rest, neutral) = channel switch
            {
                Channel.Position => (new Vector4(joint.LocalPosition, 0f), Vector4.Zero),
                Channel.Rotation => (joint.LocalRotation.AsVector4(), Vector4.UnitW),
                _ => (new Vector4(joint.LocalScale, 1f), Vector4.One),
            };
            pose = neutral;
        }

        public void Accumulate(Vector4 value, float weight)
        {
            // A quaternion and its negative are the same rotation, but adding the two would cancel
            // out. Each sample is flipped to the side of the sum so far; the first meets a zero
            // sum and stays as it is.
            var sample = Channel == Channel.Rotation ? Nearest(value, sum) : value;
            sum += sample * weight;
            coverage += weight;
        }

        public void Overlay(float weight)
        {
            if (coverage > 0f)
            {
                var layer = Channel == Channel.Rotation ? Nearest(Vector4.Normalize(sum), pose) : sum / coverage;
                // Coverage is the total weight of the clips that move this slot. If one clip of a
                // fade lacks the track, a position of 2 at weight 0.3 averages back to 2 but pulls
                // the pose only 30% of the way, so the joint eases in from the layers below.
                pose = Vector4.Lerp(pose, layer, MathF.Min(coverage, 1f) * weight);
            }

            sum = Vector4.Zero;
            coverage = 0f;
        }

        public void Apply()
        {
            switch (Channel)
            {
                case Channel.Position:
                    Joint.LocalPosition = (rest + pose).AsVector3();
                    break;
                case Channel.Rotation:
                    // The order matters: the pose turns the joint within its rest orientation.
                    Joint.LocalRotation = rest.AsQuaternion() * Vector4.Normalize(pose).AsQuaternion();
                    break;
                default:
                    Joint.LocalScale = (rest * pose).AsVector3();
                    break;
            }

            // Without this reset the next frame would mix on top of this one.
            pose = neutral;
        }

        /// <summary>Of the two quaternions that mean one rotation, the one that blends the short way to the other.</summary>
        private static Vector4 Nearest(Vector4 rotation, Vector4 other) => Vector4.Dot(rotation, other) < 0f ? -rotation : rotation;
    }
}
