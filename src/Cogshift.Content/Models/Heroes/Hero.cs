namespace Cogshift.Content.Models;

/// <summary>Makes the player's robot, 2.2 m tall, with its feet at the origin.</summary>
public static class Hero
{
    public static Physique Physique => HeroBody.Physique;

    public static Model ModelOf(int character) => Model.Of(HeroCharacter.At(character), HeroBody.Draw, far: 0.09f);

    /// <summary>One of the characters, with a gun on each forearm.</summary>
    /// <param name="guns">The guns' material, whose texture is a <see cref="HeroGear.Skin"/>.</param>
    public static Entity Create(int character = 0, Material? guns = null)
    {
        var hero = ModelOf(character).Create("Hero");
        guns ??= new Material { Texture = HeroGear.Skin(HeroCharacter.At(character).Light) };
        hero.GetChild("GunR").Add(new MeshRenderer(HeroGear.Gun.Mesh, guns) { CastsShadow = false });
        hero.GetChild("GunL").Add(new MeshRenderer(HeroGear.Gun.Mesh, guns) { CastsShadow = false });
        return hero;
    }

    /// <summary>Gives a hero one hidden child for each character. Switching one on turns the hero into that character.</summary>
    public static Entity[] AddBodies(Entity hero) =>
    [
        .. HeroCharacter.All.Select((character, index) =>
            hero.Child(character.Name, active: false).With(new BodySwitch(hero.Get<ModelRenderer>(), index))),
    ];

    /// <summary>Swaps the mesh on the shared skeleton, so that only the chosen character is ever drawn up.</summary>
    private sealed class BodySwitch(ModelRenderer body, int character) : Component
    {
        protected override void OnEnable() => (body.Mesh, body.FarMesh) = (ModelOf(character).Mesh, ModelOf(character).FarMesh);
    }
}
