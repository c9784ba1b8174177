namespace Cogshift.Playtest;

/// <summary>Everyone in town.</summary>
internal sealed class PeopleCastPage : GalleryPage
{
    protected override int Columns => 9;

    protected override (int Width, int Height) Cell => (200, 300);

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
        Strips(typeof(PeopleMoves), Townsfolk.Caller.Physique, Townsfolk.Caller.Create);
    }
}
