namespace Cogshift.Content.Models;

/// <summary>Makes the player's robot, 2.2 m tall, with its feet at the origin.</summary>
public static class Hero
{
    public static Physique Physique => HeroBody.Physique;

    public static Model ModelOf(int character) => ModelOf(HeroCharacter.At(character));

    public static Model ModelOf(HeroCharacter character) => Model.Of(character, HeroBody.Draw, far: 0.09f);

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
}
