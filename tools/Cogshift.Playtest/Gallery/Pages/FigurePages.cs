/*
 * Lays out people and enemies, as still models on the cast pages and as strips of movement on the
 * clips pages. Still figures go through `PeopleCastPage.Standing`, which the enemy cast page
 * borrows for robots and bosses. A movement is fitted to a body with `For` before it is shown, so
 * the physique passed and the figure built have to belong together. Drones and the hen are plain
 * models with a clip of their own and need neither step.
 */
namespace Cogshift.Playtest;

/// <summary>Everyone in town.</summary>
internal sealed class PeopleCastPage : GalleryPage
{
    protected override int Columns => 9;

    protected override (int Width, int Height) Cell => (200, 300);

    /// <summary>
    /// Samples the controller's first clip at time 0, so the figure holds that clip's opening pose.
    /// `First` throws if there are no clips.
    /// </summary>
    public static Entity Standing(Figure figure)
    {
        var entity = figure.Create();
        figure.Controller.Clips.First().Sample(entity, 0f);
        return entity;
    }

    protected override void Fill()
    {
        foreach (var figure in Townsfolk.All)
        {
            Model(figure.Name, () => Standing(figure), yaw: 200f, pitch: 8f);
        }

        foreach (var figure in new[] { Townsfolk.Citizens[4], Townsfolk.Brawlers[0] })
        {
            Model("back", () => Standing(figure), yaw: 20f);
            Model("far", () => Far(Standing(figure)));
        }
    }

    /// <summary>
    /// Falls back on the usual mesh when the renderer has no far one. It changes the entity it is
    /// given, so it must get one built for this cell alone.
    /// </summary>
    private static Entity Far(Entity entity)
    {
        var renderer = entity.Get<ModelRenderer>();
        renderer.Mesh = renderer.FarMesh ?? renderer.Mesh;
        return entity;
    }
}

internal sealed class PeopleClipsPage : MovementsPage
{
    protected override void Fill()
    {
        foreach (var figure in new[] { Townsfolk.Citizens[0], Townsfolk.Brawlers[0], Townsfolk.Soldiers[0] })
        {
            Strip("Walk", figure.Create, figure.Manner.Walk(figure.Physique).Movement.For(figure.Physique));
            Strip("Run", figure.Create, figure.Manner.Run(figure.Physique).Movement.For(figure.Physique));
        }

        Strip("Shoot", Townsfolk.Soldiers[0].Create, Moves.Shoot.For(Townsfolk.Soldiers[0].Physique));
        // Finds the movements by reflection, so a public static one added to `PeopleMoves` appears
        // here without a change.
        Strips(typeof(PeopleMoves), Townsfolk.Caller.Physique, Townsfolk.Caller.Create);
    }
}

/// <summary>Enemy robots, bosses, drones and the hen, from the front and from behind.</summary>
internal sealed class EnemyCastPage : GalleryPage
{
    protected override int Columns => 7;

    protected override (int Width, int Height) Cell => (300, 330);

    protected override void Fill()
    {
        foreach (var figure in EnemyRobots.All.Concat(Bosses.All))
        {
            Both(figure.Name, () => PeopleCastPage.Standing(figure));
        }

        foreach (var model in Drones.All.Append(Hen.Bird))
        {
            Both(model.Name, model.Create);
        }
    }

    private void Both(string name, Func<Entity> build)
    {
        Model(name, build, yaw: 205f, pitch: 8f, zoom: 1.1f);
        Model("back", build, yaw: 40f, zoom: 1.1f);
    }
}

internal sealed class EnemyClipsPage : MovementsPage
{
    protected override void Fill()
    {
        Show(EnemyRobots.Trooper, EnemyMoves.Blast, EnemyMoves.Roar);
        Show(EnemyRobots.Stalker, EnemyMoves.Slash);
        Show(Bosses.Bastion, EnemyMoves.Barrage);
        Show(Bosses.Gorilla, EnemyMoves.Brood, EnemyMoves.Pound, Moves.Die);
        Show(Townsfolk.Brawlers[0], Moves.Jab, Moves.Cross, Moves.Hook, Moves.Uppercut);
        foreach (var model in Drones.All.Append(Hen.Bird))
        {
            Strip(model.Name, model.Create, model.Clip, yaw: 215f);
        }
    }

    private void Show(Figure figure, params Movement[] movements)
    {
        // The figure's own jog goes before the listed movements, so the Stalker, called with one
        // movement, gets two strips.
        foreach (var movement in movements.Prepend(figure.Manner.Jog(figure.Physique).Movement))
        {
            Strip(movement.Name, figure.Create, movement.For(figure.Physique));
        }
    }
}
