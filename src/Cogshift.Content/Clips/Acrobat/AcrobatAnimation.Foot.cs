namespace Cogshift.Content.Clips;

public static partial class AcrobatAnimation
{
    /// <summary>
    /// Puts the controller for the ground together: four gaits for each way of holding a weapon, and what leads off them.
    /// </summary>
    private sealed class FootController
    {
        private static readonly Grip[] Grips =
        [
            new(null, pose => pose),
            new("Sword", AcrobatMoves.WithSword, 0.3f, 0.3f),
            new("Bow", AcrobatMoves.WithBow, 0.3f, 0.6f),
            new("Rifle", EnemyMoves.Armed, 0.3f, 0.9f),
            new("Pistol", AcrobatMoves.WithPistol, 0.2f, 0.6f),
        ];

        private static readonly Tread[] Treads =
        [
            new(null, "MoveTree", "Tree", HeroMoves.Idle, HeroMoves.Run, HeroMoves.RunSpeed),
            new("Walking", "WalkTree", "TreeW", HeroMoves.Idle, HeroMoves.Walk, HeroMoves.WalkSpeed),
            new("Sprinting", "SprintTree", "TreeS", HeroMoves.Idle, HeroMoves.Sprint, HeroMoves.SprintSpeed),
            new("Sneaking", "SneakTree", "TreeSn", Moves.Breathing("Crouch", AcrobatMoves.Crouched), AcrobatMoves.Sneak, 1.8f),
        ];

        private readonly AnimationController controller = Blank();
        private readonly List<(Grip Grip, AnimationState State, When[] Cue)> trees = [];

        /// <summary>The states from which it may jump, evade or fall.</summary>
        private readonly List<AnimationState> standing = [];

        public AnimationController Build()
        {
            AddTrees();
            AddBareHanded();
            AddSword(Grips[1]);
            AddShooting(Grips[2], 0.9f, (legs, share) => AcrobatMoves.AimingBow(legs, share < 0.6f ? share / 0.6f : 0f), 0.6f);
            AddShooting(Grips[3], 0.8f, (legs, share) => AcrobatMoves.AimingRifle(legs, Recoil(share, 6)), Volley(6));
            AddShooting(Grips[4], 0.8f, (legs, share) => AcrobatMoves.AimingPistol(legs, Recoil(share, 2)), Volley(2));
            AddEvasions();
            AddAir();
            AddGettingUp();
            AddGaitChanges();

            // The weight of this layer is how firmly the feet are placed on uneven ground.
            controller.Layer(1f);
            AddDrawing(controller.Layer(1f, "ArmR", "PadR"));
            return controller;
        }

        private static float[] Volley(int shots) => [.. Enumerable.Range(0, shots).Select(shot => (shot + 0.3f) / shots)];

        private static float Recoil(float share, int shots) => MathF.Pow(1f - Scalar.Wrap(share * shots - 0.3f, 1f), 3f);

        private static When[] Only(string? flag, IEnumerable<string?> flags) =>
            flag is null ? [.. flags.OfType<string>().Select(When.Off)] : [When.On(flag)];

        private static void AddDrawing(AnimationLayer arm)
        {
            var free = arm.State("Free", null);
            foreach (var grip in Grips[1..])
            {
                var toHip = grip.Flag == "Pistol";
                var holster = arm.State($"{grip.Flag}.Holster", Clip(AcrobatMoves.Reach(grip.HolsterSeconds, toHip)))
                    .ToAtEnd(free, Easy);
                var held = arm.State($"{grip.Flag}.Held", null).To(holster, Easy, When.Off(grip.Flag!));
                var draw = arm.State($"{grip.Flag}.Draw", Clip(AcrobatMoves.Reach(grip.DrawSeconds, toHip))).ToAt(0.8f, held, Easy);
                free.To(draw, Quick, When.On(grip.Flag!));
            }
        }

        private void AddTrees()
        {
            foreach (var (grip, tread) in Grips.SelectMany(_ => Treads, (grip, tread) => (grip, tread)))
            {
                var motion = Steered(
                    tread.Still.Varied(tread.Still.Name, grip.Hold),
                    heading => tread.Stride.Towards(heading).Varied(tread.Stride.Name, grip.Hold),
                    tread.Speed);
                var state = controller.State($"{grip.Flag}{tread.Tag}.{tread.Name}", motion, tread.Tag);
                var armed = Only(grip.Flag, Grips.Select(it => it.Flag));
                trees.Add((grip, state, [.. armed, .. Only(tread.Flag, Treads.Select(it => it.Flag))]));
                standing.Add(state);
            }
        }

        private void AddGaitChanges()
        {
            foreach (var (from, to) in trees.SelectMany(_ => trees, (from, to) => (from, to)).Where(pair => pair.from != pair.to))
            {
                from.State.To(to.State, Easy, to.Cue);
            }
        }

        /// <summary>Goes back to whichever gait is asked for, once a share of the movement has played.</summary>
        private AnimationState Returning(AnimationState state, float exitTime, params When[] conditions)
        {
            trees.ForEach(tree => state.ToAt(exitTime, tree.State, Easy, [.. tree.Cue, .. conditions]));
            return state;
        }

        private void Offer(Grip grip, AnimationState state, params When[] cue)
        {
            foreach (var tree in trees.Where(tree => tree.Grip == grip))
            {
                tree.State.To(state, Quick, cue);
            }
        }

        private void OfferStanding(AnimationState state, float fade, params When[] cue) =>
            standing.ForEach(from => from.To(state, fade, cue));

        private void AddBareHanded()
        {
            var bare = Grips[0];
            AddCombo(bare, "Attack1", "PunchCombo", ("Punch1", AcrobatMoves.Punch1), ("Punch2", AcrobatMoves.Punch2));
            AddCombo(bare, "Attack2", "KickCombo", ("Kick1", AcrobatMoves.Kick1), ("Kick2", AcrobatMoves.Kick2));
            (string, Movement)[] actions =
                [("Pull", AcrobatMoves.PullLever), ("Push", AcrobatMoves.PushButton), ("Throw", AcrobatMoves.Throw)];
            foreach (var (flag, movement) in actions)
            {
                Offer(bare, Returning(controller.State(movement.Name, Clip(movement), "Action"), 0.9f), When.On(flag));
            }

            foreach (var (i, steps) in new[] { PeopleMoves.Disco, PeopleMoves.Twist, PeopleMoves.Jig }.Index())
            {
                var dance = Returning(controller.State(steps.Name, Clip(steps.Repeated(3f)), "Dance"), 1f);
                Offer(bare, Returning(dance, 0.1f, When.Above("AxisY", 0.3f)), When.On("Dance"), When.Equal("RandomM", i + 1));
                standing.Add(dance);
            }

            var balance = controller.State(
                "Balance",
                Steered(HeroMoves.Idle.Varied("Teeter", AcrobatMoves.ArmsOut), AcrobatMoves.Balance.Towards, HeroMoves.WalkSpeed));
            Offer(bare, Returning(balance, 0f, When.Off("Balancing")), When.On("Balancing"));
            standing.Add(balance);
        }

        private void AddSword(Grip sword)
        {
            var cuts = AcrobatMoves.Slashes;
            AddCombo(sword, "Attack1", "SwordCombo_L", ("slash1", cuts[0]), ("slash2", cuts[1]), ("slash2.5", cuts[2]));
            AddCombo(sword, "Attack2", "SwordCombo_R", ("slash3", cuts[3]), ("slash4", cuts[4]), ("slash5", cuts[5]));
        }

        private void AddCombo(Grip grip, string flag, string combo, params (string Name, Movement Movement)[] blows)
        {
            AnimationState[] states =
                [.. blows.Select(it => controller.State($"{combo}.{it.Name}", Clip(it.Movement, Vector3.Forward), flag))];
            Offer(grip, states[0], When.On(flag));
            foreach (var (state, next) in states.Zip(states[1..]))
            {
                state.ToAt(0.8f, next, Quick, When.On(flag));
            }

            Array.ForEach(states, state => Returning(state, 0.85f));
        }

        /// <summary>It can walk while it shoots. Standing or walking, the shots come at the same moments.</summary>
        private void AddShooting(Grip grip, float seconds, Func<Pose, float, Pose> aim, params float[] shots)
        {
            const float Speed = 2.8f;
            var walk = Gait.Walk(Speed / Hero.Physique.Leg, seconds).Named("Advance");
            var state = controller.State(
                $"{grip.Flag}.Shoot",
                Steered(Firing(_ => Moves.Mighty), heading => Firing(walk.Towards(heading).At), Speed),
                "Shoot");
            Offer(grip, Returning(state, shots[0] + 0.1f, When.Off("Attack1")), When.On("Attack1"));
            standing.Add(state);

            Movement Firing(Func<float, Pose> legs) => shots.Aggregate(
                new Movement("Shoot", seconds, loop: true, share => aim(legs(share), share)),
                (movement, share) => movement.Event(share * seconds, AcrobatMoves.Strike));
        }

        private void AddEvasions()
        {
            const float Speed = 8.5f;
            var rollOut = Returning(controller.State("RollOut", Clip(AcrobatMoves.RollOut, Vector3.Forward * 4f), "Evade"), 0.8f);
            var roll = controller.State("Roll", Clip(AcrobatMoves.Roll, Vector3.Forward * Speed), "Evade_F")
                .ToAtEnd(rollOut, Quick);
            OfferStanding(roll, Quick, When.On("Evade_F"));
            (string Flag, Movement Movement, Vector3 Way)[] others =
            [
                ("Evade_B", AcrobatMoves.BackFlip, Vector3.Back * 0.7f),
                ("Evade_R", AcrobatMoves.DodgeRight, Vector3.Right),
                ("Evade_L", AcrobatMoves.DodgeRight.Mirrored("DodgeLeft"), Vector3.Left),
            ];
            foreach (var (flag, movement, way) in others)
            {
                OfferStanding(
                    Returning(controller.State(movement.Name, Clip(movement, way * Speed), "Evade"), 0.85f), Quick, When.On(flag));
            }
        }

        private void AddAir()
        {
            // Only a drop that has lasted becomes a fall, which ends as a ragdoll.
            var fall = Airborne("Fall", HeroMoves.Fall, "Fall");
            var drop = Airborne("Drop", HeroMoves.Fall, "").ToAtEnd(fall, Quick);
            var jump = Airborne("Jump", HeroMoves.Jump, "Jump").ToAtEnd(drop, Easy);
            var vault = Airborne("Vault", AcrobatMoves.Vault, "LedgeJump").ToAtEnd(drop, Easy);
            OfferStanding(vault, Quick, When.On("Jump"), When.On("WallLow"));
            OfferStanding(jump, Quick, When.On("Jump"));
            OfferStanding(drop, Easy, When.Off("Grounded"), When.Off("CanLand"));

            var land =
                Returning(controller.State("Land", Steered(HeroMoves.Land, _ => HeroMoves.Land, AirSpeed * 0.8f), "Land"), 0.35f);
            jump.ToAt(0.35f, land, Quick, When.On("Grounded"));
            vault.ToAt(0.35f, land, Quick, When.On("Grounded"));
            drop.To(land, Quick, When.On("Grounded"));
            fall.To(land, Quick, When.On("Grounded"));

            (string Flag, string Name, Clip Clip)[] wallRuns =
            [
                ("WallRunL", "RunL", Clip(AcrobatMoves.WallRun.Mirrored("WallRunLeft"), Vector3.Forward * 7f)),
                ("WallRunR", "RunR", Clip(AcrobatMoves.WallRun, Vector3.Forward * 7f)),
                ("WallRunUp", "RunUp", Clip(AcrobatMoves.RunUp, Vector3.Up * 4.5f)),
            ];
            foreach (var (flag, name, clip) in wallRuns)
            {
                var run = controller.State($"WallRun.{name}", clip, "WallRun").To(jump, Quick, When.Off(flag));
                Array.ForEach([jump, drop], from => from.To(run, Quick, When.On(flag)));
            }
        }

        private AnimationState Airborne(string name, Movement movement, string tag) =>
            controller.State(name, Steered(movement, _ => movement, AirSpeed), tag);

        private void AddGettingUp()
        {
            foreach (var (i, movement) in new[] { Moves.GetUp, AcrobatMoves.GetUpFromFront }.Index())
            {
                var state = Returning(controller.State(movement.Name, Clip(movement), "StandUp"), 0.9f);
                controller.FromAny(state, 0f, When.On("StandUp"), When.Equal("RandomM", i));
            }
        }

        /// <param name="Flag">The parameter that is on while the weapon is drawn. Bare hands have none.</param>
        private sealed record Grip(string? Flag, Func<Pose, Pose> Hold, float DrawSeconds = 0f, float HolsterSeconds = 0f);

        private sealed record Tread(string? Flag, string Tag, string Name, Movement Still, Movement Stride, float Speed);
    }
}
