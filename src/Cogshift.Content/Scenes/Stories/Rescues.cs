/*
 * Builds closing shots as sets that start switched off, so their clocks begin when someone shows
 * them. CarryOff is the second part that the rescue stories hand to their handlers, and ToHospital
 * follows when the story is switched off while the opening still plays. In those two a cue near
 * the end of the shot calls CallDone on a component, which reports that the scene is over. Patient
 * supplies the hidden figures for the lying and the carried pose.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The shots with which stories end: the patient is tended, carried off, and driven to hospital.</summary>
internal static class Rescues
{
    /// <summary>The robot lifts the patient and takes them to an ambulance, which stands further along the street.</summary>
    /// <param name="patients">The patient, or everyone whom the story may have drawn.</param>
    public static Entity CarryOff(Entity parent, Placement place, params Figure[] patients)
    {
        // The robot kneels until this moment, then sets off. The swap of patients, the second
        // camera angle and the final cue are timed from it.
        const float Lift = 2.8f;
        var set = parent.Set("Second part", place, active: false);
        var hero = set.HeroDouble().Goes(-90f, (Lift, 1.1f, 0f), (Lift + 3.2f, 0f, 6.6f))
            .Does(0f, PeopleMoves.Kneel).Does(Lift, Stagecraft.HeroCarry).Sounds(Lift, Sfx.Rescue);
        var lying = Patient(set.Set("On the ground", new Placement(Vector3.Forward * 0.3f)), patients, PeopleMoves.LieHurt);
        var carried = Patient(hero.Set("In arms", new Placement(new Vector3(0f, 0.5f, 0.62f), 90f)), patients,
            PeopleMoves.Carried);
        // Two copies of the patient make the lift: the one in the arms appears and hides the one
        // on the ground in the same step, so they are not seen together.
        set.Reveal(Lift, carried).Cue(0f, () => lying.Active = false);

        // A single mark keeps the ambulance standing, as Blocking falls through to the last mark.
        set.Ambulance(0f, new Mark(0f, Vector3.Forward * 12f));
        StageProps.Stretcher.AddTo(set, Vector3.Forward * 8f);
        set.Actor(Townsfolk.Medics[0]).Stands(180f, 1.3f, 7.8f).Does(0f, PeopleMoves.Wave);
        set.Actor(Townsfolk.Medics[1]).Stands(160f, -1.5f, 8.6f);
        set.Film("Camera", 7f,
            new(0f, new(-4.6f, 1.8f, -4f), new(-3.8f, 1.3f, -2.6f), new(0.5f, 0.8f, 0.6f)),
            new(Lift, new(-1.8f, 1.7f, 4.4f), new(-5.5f, 1.8f, 1f), new(0f, 1.3f, 0.6f)) { Subject = hero, Rides = true });
        // Comes at 5.4 s, while the robot is still walking (its last mark is at 6 s) and the 7 s
        // camera is running, so the shot does not end on a standstill.
        return set.Cue(Lift + 2.6f, hero.Add(new CarryWalker()).CallDone);
    }

    /// <summary>The robot and a medic tend someone who lies at the set's origin.</summary>
    public static Entity FirstAid(Entity parent, Figure patient)
    {
        var set = parent.Child("First aid", active: false);
        var casualty = set.Actor(patient).Stands(0f, 0f, 0.3f).Does(0f, PeopleMoves.LieHurt).Hidden();
        set.Add(new EnemyGenerate1 { Enemies = [casualty] });
        set.HeroDouble().Goes(0f, (0f, 1.6f, -8f), (3f, 1.3f, -0.3f)).Turns(2.9f, -90f).Does(3.1f, PeopleMoves.Kneel)
            .Add(new CarryWalker());
        // Sets off at 2.5 s, after the ambulance has stopped at 2 s, and kneels before the kit
        // appears at 5.2 s.
        set.Actor(Townsfolk.Medics[0]).Goes(180f, (2.5f, 0f, 9f), (5f, -0.4f, 1.5f)).Does(5.1f, PeopleMoves.Kneel);
        set.Ambulance(180f, (0f, 2.5f, 26f), (2f, 2.5f, 10f));
        set.Reveal(5.2f, StageProps.FirstAidKit.AddTo(set).Stands(20f, -1.1f, 0.8f));
        var motes = BattleEffects.Charge(Palette.Lime, 5f) with { Rate = 30f, Speed = (1.5f, 3f), Area = new(0.4f, 0.1f, 0.8f) };
        set.Reveal(4f, set.Child("Healing").Stands(0f, 0f, -0.2f)).Sounds(0f, Sfx.Heal).Emitting(0.2f, motes);
        set.Film("Camera", 9f,
            new(0f, new(-4f, 5f, -8f), new(-4.5f, 2.6f, -6f), new(0.6f, 0.8f, 1f), 46f),
            new(4.6f, new(-4f, 1.2f, -2.8f), new(-4.2f, 1.5f, -1f), new(0.4f, 0.7f, 0.2f)));
        return set;
    }

    /// <summary>The ambulance turns into the hospital's forecourt, and the level begins.</summary>
    /// <param name="skips">The buttons that it hides.</param>
    public static Entity ToHospital(Entity parent, Entity skips)
    {
        // The parent must not be the story itself: this shot is switched on as the story goes off,
        // and would go dark with it.
        var set = parent.Set("To hospital", new Placement(Places.HospitalForecourt.Position.Flat), active: false);
        var ambulance = set.Ambulance(-90f, (0f, 24f, -22.5f), (2.3f, 1f, -22.5f), (3.6f, 0f, -8f), (5.2f, 0f, 2f));
        set.Actor(Townsfolk.Medics[0]).Stands(200f, 3.2f, 5f).Does(0f, PeopleMoves.Wave);
        set.Actor(Townsfolk.Medics[1]).Stands(190f, 4.8f, 6f);
        StageProps.Stretcher.AddTo(set).Stands(0f, 4f, 7f);
        set.Film("Camera", 6f,
            new Angle(0f, new(-6f, 1.6f, -30f), new(-5f, 3f, -19f), new(0f, 2.6f, 2f), 48f) { Subject = ambulance });
        // Reported at 5 s, just before the ambulance's last mark at 5.2 s and the camera's end at
        // 6 s.
        return set.Cue(5f, ambulance.Add(new AnimatedAmbulance { SkipBtn = skips }).CallDone);
    }

    /// <summary>
    /// Adopts one hidden figure per choice, in the order given, and leaves showing one to
    /// EnemyGenerate. The flag is true when there are several to choose from, as with the four
    /// people of the hit and run.
    /// </summary>
    private static Entity Patient(Entity holder, Figure[] choices, Movement pose) => holder.With(new EnemyGenerate
    {
        Enemies = [.. choices.Select(figure => holder.Adopt(figure.Create(pose)).Hidden())],
        _carrywalker = choices.Length > 1,
    });
}
