namespace Cogshift.Content.Scenes;

/// <summary>
/// The film that opens a quest: its enemies wreck a vehicle and menace the townsfolk, in four shots. In a fire rescue a fire
/// truck then rolls up, and the player holds its cannon on the burning wreck.
/// </summary>
public static class Briefing
{
    private const float ShotSeconds = 4f;
    private const float BlastTime = 5.2f;

    /// <summary>When the briefing's words have been said, and the truck is called.</summary>
    private const float RescueStart = 15f;

    private const float TruckArrival = 2.5f;
    private const float RescuePush = 8f;

    /// <summary>Where the vehicle that the enemies wreck stands. A fire truck's place is chosen to face it.</summary>
    public static readonly Vector3 Parked = new(6f, 0f, 1f);

    private static readonly Movement[] Frights = [PeopleMoves.HandsUp, PeopleMoves.Cower, PeopleMoves.Kneel, PeopleMoves.Cower];

    /// <summary>The place, the blast, the townsfolk, and the enemies from below.</summary>
    private static readonly (Vector3 From, Vector3 To, Vector3 Subject)[] Shots =
    [
        (new(-7f, 4.6f, -14f), new(-2f, 3.2f, -11f), new(0f, 2f, 2f)),
        (new(0.5f, 1.6f, -9.5f), new(3.5f, 2.2f, -10f), new(3.5f, 2.6f, 1f)),
        (new(0.5f, 2.3f, 1.5f), new(-1.5f, 1.7f, 0.5f), new(-3.6f, 1f, -4f)),
        (new(0.5f, 0.7f, -3.5f), new(-1f, 0.9f, -1.6f), new(-0.8f, 1.9f, 3f)),
    ];

    private static readonly Clip Cues = new Clip("Cues", BlastTime + 0.1f).Show("Blast", (0f, false), (BlastTime, true));

    /// <summary>The cast is made afresh for each showing, and the HUD, the controls and the pickups make way for it.</summary>
    public static Entity Build(Registries game, CallHandler calls, Quest quest)
    {
        Entity[] covered = [game.Flow.canvas1, game.Flow.canvas2, game.Flow.CoinsPicks, game.Level.CoinHolder, calls.Drawlineobj];
        var stage = new Template("Stage", entity => Stage(entity, quest));
        return calls.Entity.Child("Briefing", active: false).With(
            new QuestSquad { Members = [(stage, quest.Place)] },
            new WhenSwitched { On = () => Entities.Hide(covered), Off = () => Entities.Show(covered) });
    }

    private static void Stage(Entity stage, Quest quest)
    {
        foreach (var (i, foe) in quest.Foes.Index())
        {
            var side = i - (quest.Foes.Length - 1) / 2f;
            var mark = new Vector3(side * 2.3f - 1f, 0f, 3f + MathF.Abs(side) * 0.9f);
            Cast(stage, foe.Figure.Create(foe.Menace), mark, 185f + side * 6f, i);
        }

        foreach (var (i, fright) in Frights.Index())
        {
            var citizen = Townsfolk.Citizens[(i * 5 + quest.Title.Length) % Townsfolk.Citizens.Count()];
            Cast(stage, citizen.Create(fright), new Vector3(-5.6f + 1.2f * i, 0f, -3.4f - i % 2 * 1.1f), 35f - 8f * i, i);
        }

        AddVictim(stage, quest);
        var eye = stage.Child("Camera").With(new Camera { Order = 10, FieldOfView = 48f });
        var lens = eye.Get<Camera>();
        stage.Add(new QuietOnSet { IsFilming = () => Camera.Main == lens });
        (Transform, Placement)? truck = quest.Rescue is { } rescue ? AddTruck(stage, rescue.Truck) : null;
        stage.With(new Clockwork(seconds => Film(stage.Transform, eye.Transform, seconds, truck)), new Animator(Cues));
        QuestHud.AddTitleCard(stage, $"QUEST {CallHandler.QuestLabel}", quest.Title);
    }

    /// <summary>It stays away until it is called. Its cannon answers the same button as the fire truck's that the player drives.</summary>
    private static (Transform Truck, Placement Spot) AddTruck(Entity stage, Placement spot)
    {
        var truck = stage.Child("Fire truck", active: false);
        FormArms.MountWaterCannon(truck, truck.Adopt(Vehicles.FireTruck.Create()));
        truck.Transform.LocalRotation = spot.Rotation;
        return (truck.Transform, spot);
    }

    /// <summary>From high behind the truck, with its jets and the wreck in view, pushing in slowly.</summary>
    private static (Vector3 From, Vector3 To, Vector3 Subject) RescueShot(Placement truck) =>
        (truck.ToWorld(new(-5f, 7f, -13f)), truck.ToWorld(new(-4f, 5.5f, -9.5f)),
            Vector3.Lerp(Parked, truck.Position, 0.3f) + Vector3.Up * 1.5f);

    /// <summary>Each actor has a pace of its own, so that no two move in step.</summary>
    private static void Cast(Entity stage, Entity actor, Vector3 mark, float yaw, int index)
    {
        stage.Adopt(actor, mark).Transform.LocalEuler = new Vector3(0f, yaw, 0f);
        actor.Get<Animator>().Speed = 0.8f + 0.09f * index;
    }

    /// <summary>In a fire rescue the blast lights a fire that water puts out; otherwise the flames are only for show.</summary>
    private static void AddVictim(Entity stage, Quest quest)
    {
        var design = quest.Victim;
        var vehicle = stage.Adopt(design.Create(), Parked);
        vehicle.Transform.LocalEuler = new Vector3(0f, 205f, 0f);
        var blast = vehicle.Child("Blast", Vector3.Up * design.Size.Y * 0.6f, active: false);
        Explosions.AddBang(blast, 1.3f);
        if (quest.Rescue is { } rescue)
        {
            Burning.AddFire(blast.Child("Fire", Vector3.Down * design.Size.Y * 0.6f), design.Size, isFree: false)
                .wipedVehicleName = rescue.Kind;
        }
        else
        {
            blast.Emitting(0f, FireEffects.Blaze(design.Size), FireEffects.Embers);
            blast.Emitting(2f, FireEffects.SmokeColumn);
        }

        blast.Add(new WhenSwitched { On = Toss });

        void Toss()
        {
            vehicle.Get<ModelRenderer>().Tint = Palette.Steel;
            vehicle.Add(new Animator(new Clip("Tossed", 0.9f)
                .Move("", (0f, Vector3.Zero), (0.45f, Vector3.Up * 2f, Ease.Out), (0.9f, Vector3.Zero, Ease.In))
                .Rotate("", (0f, Vector3.Zero), (0.45f, new Vector3(-14f, 15f, 20f)), (0.9f, new Vector3(0f, 30f, 4f)))));
        }
    }

    /// <param name="rescue">A fire rescue's truck and where it stops. It is called once the words have been said.</param>
    private static void Film(Transform stage, Transform eye, float seconds, (Transform Truck, Placement Spot)? rescue)
    {
        var index = Math.Min((int)(seconds / ShotSeconds), Shots.Length - 1);
        var ((from, to, subject), progress) = (Shots[index], seconds / ShotSeconds - index);
        if (rescue is var (truck, spot) && seconds >= RescueStart)
        {
            var pushed = Ease.Smooth.At(Scalar.Clamp01((seconds - RescueStart) / RescuePush));
            ((from, to, subject), progress) = (RescueShot(spot), pushed);
            var arrived = Ease.Out.At(Scalar.Clamp01((seconds - RescueStart) / TruckArrival));
            truck.LocalPosition = spot.ToWorld(Vector3.Back * 24f * (1f - arrived));
            truck.Entity.Active = true;
        }

        eye.LocalPosition = Vector3.Lerp(from, to, progress);
        eye.Face(stage.Placement.ToWorld(subject));
    }
}
