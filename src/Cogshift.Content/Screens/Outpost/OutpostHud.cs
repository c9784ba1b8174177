/*
 * Lays out the outpost's touch controls, notices and pause panel over one hero and a garrison.
 * Build makes the canvases and runs the Add methods, most of which put buttons into groups from
 * While that come and go with the hero's state. Presses travel through Held or Command to the
 * rig's commands or straight to flags on the hero. In the other direction, small components on the
 * labels read the hero, the companion and the waves during play and rewrite the text.
 */
namespace Cogshift.Content.Screens;

/// <summary>The outpost's controls, notices and pause panel.</summary>
internal sealed class OutpostHud(AcrobatRig rig, Garrison garrison, Station[] stations)
{
    /// <summary>
    /// Read from the rig at every use, so the conditions and handlers below see its present control
    /// and not the one at building time.
    /// </summary>
    private HeroCtrl Hero => rig.Control;

    /// <summary>
    /// The object is not returned: the handlers and conditions it gives to the scene keep it alive.
    /// </summary>
    public static void Build(Scene scene, AcrobatRig rig, Garrison garrison, Station[] stations)
    {
        var hud = new OutpostHud(rig, garrison, stations);
        hud.AddLookPad(scene.Canvas("Look canvas", PlayOrder.LookPad).Group("Look pad"));
        var controls = scene.Canvas("Controls", PlayOrder.Controls);
        hud.AddMoves(controls);
        hud.AddFighting(controls);
        hud.AddOrders(controls);
        hud.AddOffers(controls);
        hud.AddNotices(scene.Canvas("Notices", PlayOrder.Hud));
        hud.AddPause(scene, controls);
    }

    /// <summary>
    /// The watcher goes on the parent, since the group starts hidden and has to be woken from
    /// outside. Nested groups add up: a button inside two of them shows when both conditions hold.
    /// </summary>
    private static Entity While(Entity parent, Func<bool> condition)
    {
        var group = parent.Group("Sometimes", active: false);
        parent.Add(new ShownWhile { Condition = condition, Target = group });
        return group;
    }

    /// <summary>
    /// Calls the same action with true on the press and false on the release, so an action that
    /// ignores its argument would run twice. Returning the button lets a second Held be stacked on
    /// it.
    /// </summary>
    private static Button Held(Button button, Action<bool> hold)
    {
        button.Entity.Add(new WhenHeld { Down = () => hold(true), Up = () => hold(false) });
        return button;
    }

    /// <summary>
    /// The command lasts as long as the press, because the release gives None in its place.
    /// </summary>
    private Button Command(Entity parent, string name, Sprite icon, Spot spot, Key key, Color color, HeroCommand command) =>
        Held(parent.ActionButton(name, icon, spot, key, color), isDown => rig.Commands.Give(isDown ? command : HeroCommand.None));

    /// <summary>
    /// Besides feeding the two mouse axes, the pad sets pointerAttacks from press to release.
    /// </summary>
    private void AddLookPad(Entity pad) => pad.With(
        new RightDragTarget(),
        new Touchpad
        {
            rectangleBannerViewAxisName = "Mouse X",
            VerticalAxisName = "Mouse Y",
            senstivity = 14f,
            PreserveInertia = false,
        },
        new WhenHeld { Down = () => Hero.pointerAttacks = true, Up = () => Hero.pointerAttacks = false });

    private void AddMoves(Entity canvas)
    {
        Hud.Joystick(canvas, isTraining: false);
        // Gives -1 for left and 1 for right. The release gives 0, without which the turn would not
        // be called off.
        Held(
            canvas.ActionButton("Turn left", Icons.Left, At.BottomLeft(24, 192, 52), Key.Q),
            isDown => rig.Commands.Turn(isDown ? -1 : 0));
        Held(
            canvas.ActionButton("Turn right", Icons.Right, At.BottomLeft(132, 192, 52), Key.E),
            isDown => rig.Commands.Turn(isDown ? 1 : 0));
        // Climb is included here, unlike in the group below, because Space is also how the hero
        // lets go of a wall.
        var footed = While(canvas, () => Hero.baseState is BaseState.Base or BaseState.Combat or BaseState.Climb);
        RobotButtons.Held(footed, "Jump", Icons.Jump, HudSlots.MainAction, Key.Space, Theme.Yellow, "Jump");

        var onFoot = While(canvas, () => Hero.baseState is BaseState.Base or BaseState.Combat);
        Command(onFoot, "Sprint", Icons.Sprint, HudSlots.Power(0), Key.V, Theme.Green, HeroCommand.Sprint);
        Command(onFoot, "Sneak", Icons.Eye, HudSlots.Power(1), Key.X, Theme.Green, HeroCommand.Sneak);
        Command(onFoot, "Walk", Icons.Person, HudSlots.Power(2), Key.Z, Theme.Green, HeroCommand.Walk);

        // PhysX belongs here because F also gets the hero up after a fall. The button sets a flag
        // on the hero and gives no command.
        var climbing = While(canvas, () => Hero.baseState is BaseState.Base or BaseState.Climb or BaseState.PhysX);
        Held(climbing.ActionButton("Climb", Icons.Hand, HudSlots.Power(3), Key.F, Theme.Cyan), isDown => Hero.doClimb = isDown);
        // Fly is included so that the button stays in reach to end the flight.
        var flying = While(canvas, () => Hero.baseState is BaseState.Base or BaseState.Fly);
        Command(flying, "Fly", Icons.JetPack, HudSlots.Power(4), Key.G, Theme.Cyan, HeroCommand.Fly);
    }

    private void AddFighting(Entity canvas)
    {
        var onFoot = While(canvas, () => Hero.baseState is BaseState.Base or BaseState.Combat);
        // The flag follows the press and the release, but PressAttack runs once per press, after
        // the flag is set.
        Held(onFoot.ActionButton("Attack", Icons.Punch, HudSlots.Action(0), Key.J, Theme.Red), isDown =>
        {
            Hero.doAtk1 = isDown;
            if (isDown)
            {
                Hero.PressAttack();
            }
        });
        // Lies inside onFoot, so both tests count: in Combat a sword shows the button and a bow
        // hides it, while in Base the weapon does not matter.
        var close = While(onFoot, () => Hero.baseState == BaseState.Base || Hero.weaponState == WeaponState.Sword);
        // Two holds on one button: Command gives the second attack, and the outer one keeps doAtk2
        // in step with it.
        Held(
            Command(close, "Heavy attack", Icons.Kick, HudSlots.Action(1), Key.K, Theme.Orange, HeroCommand.SecondAttack),
            isDown => Hero.doAtk2 = isDown);
        Command(onFoot, "Draw", Icons.Swords, HudSlots.Action(2), Key.R, Theme.Purple, HeroCommand.Combat);
        onFoot.ActionButton("Next weapon", Icons.Retry, HudSlots.Action(3), Key.T, Theme.Purple, rig.Commands.ChangeWeapon);

        var emptyHanded = While(canvas, () => Hero.baseState == BaseState.Base);
        Command(emptyHanded, "Grenade", Icons.Bomb, HudSlots.Tool(0), Key.B, Theme.Red, HeroCommand.Throw);
        AddDance(emptyHanded);
    }

    /// <summary>One button for the three dances, which it takes in turn.</summary>
    private void AddDance(Entity parent)
    {
        HeroCommand[] dances = [HeroCommand.Dance1, HeroCommand.Dance2, HeroCommand.Dance3];
        // Captured by the handler below, so it outlives this method and remembers the turn between
        // presses.
        var next = 0;
        // Uses Held and not Command because the release must do nothing here: no None follows a
        // dance.
        Held(parent.ActionButton("Dance", Icons.Music, HudSlots.Tool(1), Key.D1, Theme.Purple), isDown =>
        {
            if (isDown)
            {
                rig.Commands.Give(dances[next]);
                // With three dances the index runs 0, 1, 2 and back to 0.
                next = (next + 1) % dances.Length;
            }
        });
    }

    private void AddOrders(Entity canvas)
    {
        // Fetched once, unlike the hero, so the garrison needs its companion before Build runs.
        var companion = garrison.Companion;
        var orders = While(canvas, () => companion.IsRunning);
        orders.ActionButton("Stay or follow", Icons.Shield, HudSlots.Form(1), Key.H, Theme.Blue, garrison.Orders.StayOrFollow);
        // Hidden while the companion stands guard, which is when neither flag is set.
        While(orders, () => companion.followPlayer || companion.orderedMove)
            .ActionButton("Go there", Icons.Flag, HudSlots.Form(0), Key.Y, Theme.Blue, garrison.Orders.GoThere);
        var plate = orders.Plate("Companion", At.TopRight(168, 114, 176, 40));
        // Following is tested first and wins if both flags are set.
        plate.Text("", At.Fill(6f), 17f).Entity.Add(new LiveText(() =>
            companion.followPlayer ? "Buddy follows you" : companion.orderedMove ? "Buddy is moving" : "Buddy stands guard"));
    }

    private void AddOffers(Entity canvas)
    {
        foreach (var station in stations)
        {
            // The offers share one slot and the Enter key, which works as long as no two stations
            // are offered at once. Each pass has its own station variable, so the handlers do not
            // mix them up.
            While(canvas, () => station.IsOffered(Hero))
                .Button(
                    station.Offer, HudSlots.Prompt, () => rig.Commands.Work(station.Position, station.Command), Tone.Main,
                    Icons.Hand, Key.Enter);
        }
    }

    private void AddNotices(Entity canvas)
    {
        var task = canvas.Plate("Task", At.TopLeft(24, 24, 336, 92));
        task.Icon(Icons.Flag, At.TopLeft(14, 12, 26), Theme.Yellow);
        task.Text("", At.TopLeft(50, 10, 272, 30), 22f, Theme.Yellow, TextAlign.Left).Entity.Add(new WaveTitle(garrison.Waves));
        task.Text("", At.Inset(14, 42, 14, 8), 17f, null, TextAlign.Left).Entity.Add(new LiveText(Task));

        var weapon = canvas.Plate("Weapon", At.TopLeft(24, 124, 176, 40));
        var icon = weapon.Icon(Icons.Swords, At.Left(14, 0, 24), Theme.Cyan);
        // The icon has no text to poll, so a Clockwork sets its sprite again from the weapon
        // state.
        icon.Entity.Add(new Clockwork(_ => icon.Sprite = WeaponIcon()));
        weapon.Text("", At.Inset(50, 4, 8, 4), 19f, null, TextAlign.Left).Entity.Add(new LiveText(WeaponName));

        canvas.Plate("Hint", At.Bottom(-20, 24, 560, 44)).Text("", At.Inset(12, 4, 12, 4), 17f).Entity.Add(new LiveText(Hint));
        // The pattern also fails on a null hero. Every weapon state but Sword passes in Combat, so
        // fists show the sights too.
        var sights = While(canvas, () => Hero is { baseState: BaseState.Combat, weaponState: not WeaponState.Sword });
        sights.Icon(Icons.Target, At.Center(0, 0, 30)).Outlined(2f);
    }

    /// <summary>
    /// The later stage is tested first: running waves hide both earlier tasks. The array must not
    /// be empty, and its first station has to be the one that opens the gate.
    /// </summary>
    private string Task() =>
        garrison.Waves.Enabled ? "Beat the soldiers who come from the barracks."
        : stations[0].IsUsed ? "Fight your way to the lever in the yard and sound the alarm."
        : "Try your moves, then open the gate with the green button.";

    private string WeaponName() => Hero.weaponState switch
    {
        WeaponState.Sword => "Sword",
        WeaponState.Bow => "Bow",
        WeaponState.Rifle => "Rifle",
        WeaponState.Pistol => "Pistol",
        WeaponState.Unarmed => "Fists",
        WeaponState.Throw => "Grenades",
        _ => "No weapon",
    };

    /// <summary>
    /// Fists and unlisted states share the last arm, so "No weapon" also appears beside a fist.
    /// </summary>
    private Sprite WeaponIcon() => Hero.weaponState switch
    {
        WeaponState.Sword => Icons.Swords,
        WeaponState.Bow => Icons.Target,
        WeaponState.Rifle or WeaponState.Pistol => Icons.Gun,
        WeaponState.Throw => Icons.Bomb,
        _ => Icons.Punch,
    };

    /// <summary>
    /// The states come before the places, so the advice about towers and walls is reached in states
    /// without an arm of their own, such as Base. A hero in Combat beside a tower reads about
    /// attacking.
    /// </summary>
    private string Hint() => Hero.baseState switch
    {
        BaseState.Combat => "Hold J to attack. T changes the weapon, R puts it away.",
        BaseState.Climb => "Hold F with W or S to climb. A and D edge along. Space lets go.",
        BaseState.Swim => "Look down to dive. The slope leads out of the pool.",
        BaseState.Fly => "You fly where you look. G ends the flight: mind the drop!",
        BaseState.PhysX => "Ouch! F gets you up at once.",
        _ when IsNear(OutpostPlan.LedgeTower) || IsNear(OutpostPlan.LadderTower) =>
            "Face the yellow holds, then hold F and W to climb.",
        _ when IsNear(OutpostPlan.RunningWall) => "Run close beside a wall, or straight at it, and jump.",
        _ => "T picks a weapon and R draws it. Tap a direction twice to evade.",
    };

    /// <summary>
    /// Measures in all three dimensions, so height counts: a hero 10 units straight above the place
    /// is not near it.
    /// </summary>
    private bool IsNear(Vector3 place) => Vector3.Distance(Hero.Transform.Position, place) < 8f;

    private void AddPause(Scene scene, Entity controls)
    {
        // The bullet time stops the clock under it.
        var (root, panel, _) = scene.Root.Question("Pause panel", "PAUSED", 440, 344, stopsClock: false);
        // Escape opens the panel here and, through the Resume button, closes it again.
        controls.IconButton("Pause", Icons.Pause, At.TopRight(24, 22, 56), SoundManager.Click, Key.Escape).Shows(root);
        panel.Button("Resume", At.Top(0, 80, 300), SoundManager.Click, Tone.Main, Icons.Play).Keyed(Key.Escape, also: Key.Enter)
            .Hides(root);
        panel.Button(
            "Restart", At.Top(0, 160, 300), () => LoadingService.Load(SceneCatalogue.Outpost), Tone.Plain, Icons.Retry, Key.R)
            .Then(SoundManager.Click).Hides(root);
        panel.Button("Menu", At.Top(0, 240, 300), () => LoadingService.Load(SceneCatalogue.Menu), Tone.Plain, Icons.Home, Key.H)
            .Then(SoundManager.Click).Hides(root);
        // Takes the player component from the rig's own entity, where it has to be before Build
        // runs, and receives the panel because the clock is left to it.
        rig.Entity.Add(new BulletTime { player = rig.Entity.Get<FPSPlayer_ForAI>(), pausePanel = root });
    }

    /// <summary>Keeps a label showing whichever of some fixed texts holds.</summary>
    private sealed class LiveText(Func<string> text) : Component
    {
        /// <summary>
        /// Sits on the label's own entity and asks for the text anew in each frame, so the function
        /// should stay cheap and change nothing.
        /// </summary>
        protected override void OnFrame() => Get<Label>().Text = text();
    }

    /// <summary>
    /// Shows the wave with its count-down, and then with the soldiers who are left. The waves begin again after the last,
    /// but the player's count goes on.
    /// </summary>
    private sealed class WaveTitle(WaveManager waves) : Component
    {
        /// <summary>
        /// Wave -1 cannot occur below, so the first frame always differs and writes the title.
        /// </summary>
        private (int Wave, int Seconds, int Left) shown = (-1, 0, 0);
        private int lastWave;
        /// <summary>
        /// Counts changes of the wave number and not the number itself. If that runs 1, 2, 3 and
        /// then 1 again, the title goes on to wave 4.
        /// </summary>
        private int fought;

        protected override void OnFrame()
        {
            if (waves.waveNumber != lastWave)
            {
                (lastWave, fought) = (waves.waveNumber, fought + 1);
            }

            // Seconds are rounded up, so 2.1 reads as 3 and the title shows 1 until the time is
            // really over; a negative count becomes 0.
            var now = (
                Wave: waves.waveNumber == 0 ? 0 : fought, Seconds: (int)MathF.Ceiling(MathF.Max(waves.countDown, 0f)),
                Left: waves.NpcsToSpawn - waves.killedNpcs);
            // The count-down moves in each frame but its rounded value once a second, so the label
            // is seldom rewritten.
            if (now != shown)
            {
                shown = now;
                Get<Label>().Text = now.Wave == 0 ? "THE OUTPOST"
                    : now.Seconds > 0 ? $"WAVE {now.Wave} IN {now.Seconds}"
                    : $"WAVE {now.Wave}: {now.Left} LEFT";
            }
        }
    }
}
