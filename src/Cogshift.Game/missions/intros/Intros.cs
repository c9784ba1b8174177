/*
 * Scripts the three city intros as timed routines. NewSceneHandler1 starts its routine itself,
 * while the other two wait for CutSceneTrigger to run theirs when the craft arrives. The routines
 * are built from one pattern: a cut whitens the screen, the shots are swapped behind it, a
 * subtitle is typed and a wait lets it play; EndOnPatient closes all three. The indexes into
 * Frame, SubFrame, Cameraa and Anim are fixed, so the scene must fill those arrays in the order
 * used here.
 */
namespace Cogshift.Game.Missions;

/// <summary>The intro in which evil robots run riot in the street.</summary>
public sealed class NewSceneHandler1 : IntroScene
{
    public static NewSceneHandler1 Intance = null!;

    public required Entity[] SubFrame;
    public required Entity SecondCamera;

    protected override string OpeningLine => "Civilians Are Terrorise By Evil Robots They Are Killing Innocent People";

    protected override void OnStart()
    {
        Intance = this;
        base.OnStart();
        Run(WhenToDeath());
    }

    /// <summary>
    /// Runs for about 43 seconds, of which the last ten belong to EndOnPatient.
    /// </summary>
    private Routine WhenToDeath()
    {
        yield return Wait.Seconds(3f);
        CueAll(Anim, 5);
        yield return Wait.Seconds(7f);
        yield return Staging.Cut();

        Staging.Swap(Frame[0], Frame[1]);
        yield return Wait.Seconds(1f);
        Staging.Say("They Are Destroying The Vehicle & Harming The City");
        yield return Wait.Seconds(8f);
        yield return Staging.Cut();

        Staging.Swap(SubFrame[0], SubFrame[1]);
        yield return Wait.Seconds(1f);
        Staging.Say(CallToArms);
        yield return Wait.Seconds(11f);
        // SubFrame[1] is the shot now on screen, so it is the one to hide.
        yield return Wait.For(EndOnPatient(SubFrame[1], SubFrame[2]));
    }
}

/// <summary>The intro in which a spaceship fires on a crowd.</summary>
public sealed class NewSceneHandler2 : AirRaidScene
{
    public static NewSceneHandler2 Intance = null!;

    public required Entity spaceship_vfx;

    protected override string OpeningLine => "The Evil Enemies are Comming Through The Spaceship The Are Planing To Attack The Civilians";

    public Routine WhenToDeathh()
    {
        yield return Staging.Cut();
        Staging.Swap(Cameraa[0], Cameraa[1]);
        spaceship_vfx.Active = true;
        Staging.Say("People are Talking Suddendly The Spaceship Attacked And Kill Them");
        yield return Wait.Seconds(3f);
        // Just the first two actors react, and an array shorter than two would throw.
        CueAll(Anim[..2], 5);
        yield return Wait.Seconds(2f);
        // The effect has been on for about five seconds, 3 + 2.
        spaceship_vfx.Active = false;
        yield return Wait.For(EndOnPatient(Frame[0], Frame[1]));
    }

    protected override void OnStart()
    {
        Intance = this;
        base.OnStart();
    }
}

/// <summary>The intro in which a flying saucer drops robots into the town.</summary>
public sealed class NewSceneHandler3 : AirRaidScene
{
    public static NewSceneHandler3 Intance = null!;

    public required Entity[] SubFrame;
    public required Entity[] DropingEnemies;
    public required Entity SecondCamera;

    protected override string OpeningLine => "The Evil Enemies are Comming Through The UFO The Are Planing To Attack The Civilians";

    public Routine WhenToDeathhh()
    {
        // The robots must all be out before the view moves to the people, so this waits for the
        // nested routine to end.
        yield return Wait.For(DropRobots());
        yield return Staging.Cut();

        Staging.Say("The Innocent People are Busy in Their Daily Routine Task They Came And Attcke The People");
        // Root motion lets the animations themselves move these two actors.
        Anim[0].ApplyRootMotion = Anim[1].ApplyRootMotion = true;
        Staging.Swap(Frame[0], Frame[1]);
        yield return Wait.Seconds(6f);
        CueAll(Anim, 7);
        yield return Wait.Seconds(8f);
        yield return Staging.Cut();

        Staging.Swap(Frame[1], Frame[2]);
        yield return Wait.Seconds(5f);
        Staging.Say(CallToArms);
        yield return Staging.Cut();

        Staging.Swap(SubFrame[0], SubFrame[1]);
        yield return Wait.Seconds(11f);
        yield return Wait.For(EndOnPatient(SubFrame[1], SubFrame[2]));
    }

    protected override void OnStart()
    {
        Intance = this;
        base.OnStart();
    }

    private Routine DropRobots()
    {
        yield return Staging.Cut();
        // Switching the animator off freezes the craft's animation while the robots are dropped.
        Spaceship.Get<Animator>().Enabled = false;
        Staging.Swap(Cameraa[0], Cameraa[1]);
        Staging.Say("The UFO Came to The Town & Dropping The Evil Enemy Robot");
        yield return Wait.Seconds(3f);
        // One robot a second, in array order. With four of them the routine takes about ten
        // seconds: 1 + 3 + 4 + 2.
        foreach (var robot in DropingEnemies)
        {
            robot.Active = true;
            yield return Wait.Seconds(1f);
        }

        yield return Wait.Seconds(2f);
    }
}
