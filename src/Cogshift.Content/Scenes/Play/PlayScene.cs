/*
 * Puts the scene together by calling one builder after another, and the order matters. Registries
 * come first, because the others fill in or read its fields, and the world, HUD and robot follow,
 * since later builders take them as arguments. Four builders run only in the open-world mode.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The one scene in which every level of every mode is played.</summary>
public static class PlayScene
{
    public static void Build(Scene scene)
    {
        var game = Registries.Build(scene);
        var world = World.Build(scene);
        Bandstand.Build(scene);
        var hud = Hud.Build(game);
        var robot = RobotRig.Build(game, hud);
        var panels = LevelPanels.Build(game, hud);

        var forms = Forms.Build(game, hud, robot);

        var arms = RobotArms.Build(game, robot);
        var city = CityLife.Build(game, forms);
        Battle.Build(game, hud, city);
        OpenWorld.Build(game, hud, robot, panels, forms);

        Attractions.Build(game, hud, robot, world.Rides);
        TestDrives.Build(game, hud, robot, forms, city, world.Rides.FerrisWheel);
        if (Registries.Mode == GameMode.OpenWorld)
        {
            Football.Build(game, hud, robot);
            CashMachine.Build(game, hud, robot);
            ThiefChase.Build(game, hud, robot, city);
            OpeningShot.Build(game, robot);
        }

        BattleArena.Build(game, hud, world, forms);

        // Must follow Registries, whose coin and pickup groups it fills and whose empty level
        // template it replaces.
        Pickups.Build(game);

        // Comes after the robot, since Hazards copies the flow's player and canvas while building.
        Hazards.Build(game, world);

        WinWindow.Build(game);
        IdleAdOffer.Build(game, hud);

        CountTowardsSecret(scene);

        Openings.Build(game, robot);
    }

    /// <summary>Time at play brings the secret mode nearer. Only the menu shows how much is left.</summary>
    private static void CountTowardsSecret(Scene scene)
    {
        // TimeCounter wants a picture and a text to write to, so it gets ones on a canvas that
        // stays hidden.
        var unseen = scene.Canvas("Secret clock face", active: false);
        scene.Add("Secret clock").Add(new TimeCounter { LockedImg = unseen, TimeForUnlock = unseen.Text("", At.Fill()) });
    }
}
