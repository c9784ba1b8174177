/*
 * Sets up a gate that opens by swapping in a second, moving pair of leaves. Build makes a shut
 * pair directly under the gate and another under a child that starts off. Switching the gate on
 * starts a short delay, after which that child goes on with its swing animation. The shut leaves
 * and the solid bar across the way are handed to the component on that child. A trigger on either
 * side covers the approach, and Notice builds the HUD plate separately, switched off.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The park's gate, which is shut when play begins and swings open a moment later.</summary>
public static class ParkGate
{
    private const float OpeningTime = 0.5f;
    private const float SwingSeconds = 2f;
    private const float Width = 24f;

    /// <summary>
    /// The tracks find the leaves by the names that AddLeaves gives them, so the names must change
    /// together. The angles are opposite because the hinges are at opposite ends.
    /// </summary>
    private static readonly Clip Swing = new Clip("Swing open", SwingSeconds)
        .Rotate("West leaf", (0f, Vector3.Zero), (SwingSeconds, Vector3.Up * -92f))
        .Rotate("East leaf", (0f, Vector3.Zero), (SwingSeconds, Vector3.Up * 92f));

    /// <summary>Builds the gate switched off.</summary>
    public static Entity Build(Entity parent)
    {
        var gate = parent.Child("Park gate", Places.ParkGate.Position, active: false);
        var bar = gate.Child("Bar").With(Collider.Box(new(Width, 5f, 0.4f), Vector3.Up * 2.5f));
        var open = gate.Child("Open", active: false).With(new Animator(Swing));
        AddLeaves(open);
        var (west, east) = AddLeaves(gate);
        var opener = open.Add(new ClamPlayerInThemePark { gate1 = west, gate2 = east, ForuserIntoThemepark = bar });
        gate.Add(new WhenSwitched { On = () => opener.After(OpeningTime, () => open.Active = true) });

        AddThreshold(gate, "City side", Vector3.Back, new ForGateOnly());
        AddThreshold(gate, "Park side", Vector3.Forward, new DropTowerHandller { isGate = true });
        return gate;
    }

    /// <summary>Each side of the arch tells a player who passes where the city and the rides are.</summary>
    private static void AddThreshold(Entity gate, string name, Vector3 side, Component zone)
    {
        const float depth = 12f;
        // Each zone is centred 6 from the arch and is 12 deep, so it runs from the arch line
        // outwards and the two meet there without overlapping.
        var threshold = gate.Child(name, side * depth / 2f).With(Collider.Box(new(Width, 10f, depth), Vector3.Up * 5f).AsTrigger(), zone);
        threshold.Layer = Layers.Triggers;
    }

    public static Entity Notice(Hud hud)
    {
        var notice = hud.Main.Plate("Gate notice", At.Top(0, 148, 380, 64), active: false).EasesIn(fromY: 24f);
        notice.Icon(Icons.City, At.Left(16, 0, 36), Theme.Cyan);
        notice.Icon(Icons.FerrisWheel, At.Right(16, 0, 36), Theme.Yellow);
        notice.Text("FUNLAND GATE", At.TopRow(8, 26), 22f, Theme.Yellow);
        notice.Text("City to the south, rides to the north", At.BottomRow(8, 20, 56), Theme.SmallSize);
        return notice;
    }

    private static (Entity West, Entity East) AddLeaves(Entity parent)
    {
        Entity Leaf(string name, float side, float yaw)
        {
            var hinge = parent.Child(name, Vector3.Right * side * ParkProps.GateLeafWidth);
            // The half turn that makes one model serve both sides is on the model and not on its
            // hinge. The hinge therefore rests at zero, which is where the swing's first key
            // starts.
            ParkProps.GateLeaf.AddTo(hinge).Transform.LocalEuler = Vector3.Up * yaw;
            return hinge;
        }

        return (Leaf("West leaf", -1f, 0f), Leaf("East leaf", 1f, 180f));
    }
}
