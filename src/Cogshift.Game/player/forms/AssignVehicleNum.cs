/*
 * Translates the vehicle's kind into the number kept in GameFlow.CurVehicleNum, which other code
 * reads to learn what is being driven. Enabling the component reads the current level first and
 * then assigns its configured kind, because the analytics event contains the level.
 */
namespace Cogshift.Game.Player;

/// <summary>Records which vehicle the player drives, and reports the conversions of the career.</summary>
public sealed class AssignVehicleNum : Component
{
    /// <summary>The number that every selectable car reports.</summary>
    public const int SelectableCar = 20;

    public required MyEnum CurrentPlayerType;
    public int levelNum;
    public string convertWithLevelNum = "";

    /// <summary>The kinds of vehicle.</summary>
    public enum MyEnum
    {
        Truck = 0,
        Car = 1,
        Bus = 2,
        Bike = 3,
        Toon = 4,
        Scooty = 5,
        Burger = 6,
        ATV = 7,
        TukTuk = 8,
        LongTruck = 9,
        DinoPlayer = 10,
    }

    /// <summary>
    /// True for 4 to 8, so Bike (3) and LongTruck (9) fall outside. The test relies on those five
    /// values staying adjacent.
    /// </summary>
    public static bool IsTestDrive(int number) => number is >= (int)MyEnum.Toon and <= (int)MyEnum.TukTuk;

    public void AssignVehicle(MyEnum kind)
    {
        Log.Info($"comes here or not {kind}");
        // A car is stored as 20 instead of its enum value 1; other kinds keep their own value.
        GameFlow.CurVehicleNum = kind == MyEnum.Car ? SelectableCar : (int)kind;
        if (kind is MyEnum.Car or MyEnum.Bus or MyEnum.Bike)
        {
            // A bus on level 7 gives convert_bus_career_L7. The enum's member names are part of
            // the event, so renaming one changes what is reported.
            convertWithLevelNum = $"convert_{kind.ToString().ToLowerInvariant()}_career_L{levelNum}";
            AnalyticsManager.SentNewDesignEvent(convertWithLevelNum);
        }
    }

    public void call() => AssignVehicle(CurrentPlayerType);

    protected override void OnEnable()
    {
        levelNum = PrefsManager.GetCurrentLevel();
        call();
    }
}
