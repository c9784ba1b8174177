namespace Cogshift.Content.Scenes;

/// <summary>Which robot the player is: one of the carousel's heroes, unless an elite's card has been picked.</summary>
public static class Wardrobe
{
    /// <summary>The robots of cards 1 and up. Card 0 stands for the carousel's hero.</summary>
    public static IReadOnlyList<HeroCharacter> Elites { get; } =
    [
        new("Sterling", Color.Hex(0xB9C4DA), Palette.Blue, Palette.HeroGlow, HeroHelmets.Wings, HeroShoulders.Shield,
            HeroBacks.Turbines),
        new("Magma", Color.Hex(0x3A3140), Palette.Orange, Color.Hex(0xFFB02E), HeroHelmets.Flame, HeroShoulders.Spikes,
            HeroBacks.Shards),
        new("Astral", Color.Hex(0x3D34B8), Palette.Pink, Color.Hex(0xFFB8F5), HeroHelmets.Crescent, HeroShoulders.Dome,
            HeroBacks.Wings),
        new("Aurum", Color.Hex(0xF2B632), Palette.White, Color.Hex(0xFF5A6E), HeroHelmets.Crown, HeroShoulders.Blade,
            HeroBacks.Swords),
    ];

    public static HeroCharacter Chosen => OnCard(GlobalThread.CharacterSelectedIndex);

    /// <summary>The hero whom the menu stands on its stage: the chosen card, with the carousel's hero that the menu keeps.</summary>
    public static HeroCharacter InMenu => OnCard(GlobalThread.CharacterSelectedIndex, RobotSelectionManager.HeroInMenu);

    public static HeroCharacter OnCard(int card) => OnCard(card, PrefsManager.GetSelectedPlayerValue());

    private static HeroCharacter OnCard(int card, int carouselHero) =>
        Elites.ElementAtOrDefault(card - 1) ?? HeroCharacter.At(carouselHero);

    /// <summary>
    /// Makes a hero in play take the look that was chosen. The card switch and the carousel switch each pick one of their looks, and
    /// every look dresses the hero as <see cref="Chosen"/>, which the loading screen shows too.
    /// </summary>
    public static void Fit(Entity hero)
    {
        hero.Add(new OnselectedCharacter { Characters = Looks(Elites.Count + 1) });
        hero.Add(new SuperHeroBody { HeroBodyToActive = Looks(HeroCharacter.All.Count) });

        Entity[] Looks(int count) => [.. Enumerable.Range(0, count).Select(_ => Look(hero, hero, () => Chosen))];
    }

    /// <summary>A hidden child that turns the hero into a character whenever it is switched on.</summary>
    public static Entity Look(Entity parent, Entity hero, Func<HeroCharacter> character) =>
        parent.Child("Look", active: false).With(new WhenSwitched { On = () => Dress(hero, character()) });

    public static Entity Dress(Entity hero, HeroCharacter character)
    {
        var (body, model) = (hero.Get<ModelRenderer>(), Hero.ModelOf(character));
        (body.Mesh, body.FarMesh) = (model.Mesh, model.FarMesh);
        return hero;
    }
}
