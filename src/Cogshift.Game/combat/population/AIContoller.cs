namespace Cogshift.Game.Combat;

/// <summary>The scene's register of node traffic and people: their templates, their limits, and how many are about.</summary>
public sealed class AIContoller : Component
{
    public static AIContoller manager = null!;

    public Template[] vehiclesPrefabs = [];
    public Template[] humansPrefabs = [];
    public Template[] civiliansPrefabs = [];
    public int maxVehicles = 8;
    public int maxHumans = 8;
    public int maxCivilians = 8;
    public int currentVehicles;
    public int currentHumans;
    public int currentCivilians;

    /// <summary>The active form, from which the distance of everyone is measured.</summary>
    public Transform? player;
    public int poolSizeVehicle = 10;
    public bool showStatus = true;
    public float updateRate = 10f;

    /// <summary>The debug overlay's three lines: vehicles, humans and frame rate.</summary>
    public Label[] statusLines = [];

    private int frameCount;
    private float dt;

    public List<Entity> poolVehicle { get; } = [];

    public float fps { get; private set; }

    /// <summary>Each camera has a spawner, but only the first to start brings the level's boss in.</summary>
    internal bool HasPlacedBoss { get; set; }

    protected override void OnCreate() => manager = this;

    protected override void OnEnable()
    {
        for (var i = 0; i < poolSizeVehicle && vehiclesPrefabs.Length > 0; i++)
        {
            poolVehicle.Add(SpawnPool.MakeSpare(Dice.Pick(vehiclesPrefabs)));
            poolVehicle[^1].Name = CreateAI.VehicleName;
        }
    }

    protected override void OnFrame()
    {
        foreach (var line in statusLines)
        {
            line.Enabled = showStatus;
        }

        if (!showStatus)
        {
            return;
        }

        frameCount++;
        dt += Clock.Delta;
        if (dt > 1f / updateRate)
        {
            (fps, frameCount) = (frameCount / dt, 0);
            dt -= 1f / updateRate;
            WriteStatus();
        }
    }

    private void WriteStatus()
    {
        if (statusLines is [var vehicles, var humans, var rate])
        {
            vehicles.Text = $"Max Vehicles: {currentVehicles}/{maxVehicles}";
            humans.Text = $"Max Humans: {currentHumans}/{maxHumans}";
            rate.Text = FormattableString.Invariant($"FPS: {fps:F1}");
        }
    }
}
