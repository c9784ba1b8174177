namespace Cogshift.Game.Player;

/// <summary>Dresses the parrot, the robot, the dino and the bike in the chosen character's colour.</summary>
public sealed class PlayerTextures : Component
{
    public Material[] ParrotMaterial = [];
    public Material[] RobotMaterial = [];
    public Material[] DinoMaterial = [];
    public required Material BikeMaterial;

    /// <summary>One for each colour, in the order of <see cref="SelectedRobot"/>.</summary>
    public required ColourSet[] Colours;

    public SelectedRobot CurrentRobot;

    /// <summary>The colours of the first characters.</summary>
    public enum SelectedRobot
    {
        Yellow,
        SkyBlue,
        Blue,
        Red,
        Green,
    }

    protected override void OnCreate() => CurrentRobot = (SelectedRobot)PrefsManager.GetSelectedPlayerValue();

    protected override void OnEnable()
    {
        Log.Info($"Current Selected Robot:{CurrentRobot}");
        if (Colours.ElementAtOrDefault((int)CurrentRobot) is { } colour)
        {
            Dress(ParrotMaterial, colour.Parrot);
            Dress(RobotMaterial, colour.Robot);
            Dress(DinoMaterial, colour.Dino);
            BikeMaterial.Texture = colour.Bike;
        }
    }

    private static void Dress(Material[] materials, Texture[] textures)
    {
        foreach (var (material, texture) in materials.Zip(textures))
        {
            material.Texture = texture;
        }
    }

    /// <summary>One colour's textures, one for each material of each body.</summary>
    public sealed record ColourSet(Texture[] Parrot, Texture[] Robot, Texture[] Dino, Texture Bike);
}

/// <summary>Dresses the robot and the instant vehicles as the chosen character.</summary>
public sealed class PlayerTextures1 : Component
{
    public required Material Robotmat, TruckMat, NewCarMat, BusMat, BikeMat;
    public required Texture[] RobotTextures, TruckTextures, NewCarTextures, BusTextures, BikeTextures;

    protected override void OnEnable()
    {
        Dress(Robotmat, RobotTextures);
        Dress(TruckMat, TruckTextures);
        Dress(NewCarMat, NewCarTextures);
        Dress(BusMat, BusTextures);
        Dress(BikeMat, BikeTextures);
    }

    private static void Dress(Material material, Texture[] textures) =>
        material.Texture = textures.ElementAtOrDefault(PrefsManager.GetSelectedPlayerValue()) ?? material.Texture;
}

/// <summary>Switches the chosen character's body on, or the first when the stored choice does not exist.</summary>
public sealed class SuperHeroBody : Component
{
    public required Entity[] HeroBodyToActive;
    public int Pref_Val;

    protected override void OnStart()
    {
        Pref_Val = PrefsManager.GetSelectedPlayerValue();
        (HeroBodyToActive.ElementAtOrDefault(Pref_Val) ?? HeroBodyToActive[0]).Active = true;
    }
}
