/*
 * Puts a list of vehicles on a sheet, two views of each, for four pages that differ only in the
 * list they pass to the base constructor. The base holds the whole layout, so a new sheet needs
 * just a class with a list.
 */
namespace Cogshift.Playtest;

/// <summary>A sheet of vehicles, each from the front and from behind.</summary>
internal abstract class VehiclePage(params VehicleModel[] vehicles) : GalleryPage
{
    protected override int Columns => 6;

    protected override (int Width, int Height) Cell => (320, 240);

    protected override void Fill()
    {
        foreach (var vehicle in vehicles)
        {
            Model(vehicle.Name, vehicle.Create, yaw: 220, pitch: 16);
            Model(vehicle.Name, vehicle.Create, yaw: 25, pitch: 20);
        }
    }
}

internal sealed class VehiclesCarsPage() : VehiclePage([.. Vehicles.Selectable, Vehicles.ArmedTruck(Palette.Blue)]);

internal sealed class VehiclesFormsPage() : VehiclePage(
    Vehicles.FireTruck, Vehicles.LongTruck, Vehicles.Bus, Vehicles.Bike, Vehicles.Motorbike, Vehicles.Excavator, Vehicles.Helicopter,
    Vehicles.ToonCar, Vehicles.BurgerCar, Vehicles.TukTuk, Vehicles.Atv, Vehicles.Scooter);

/// <summary>
/// The traffic vehicles are all spread into the list, but of the traffic bikes only the first is
/// taken.
/// </summary>
internal sealed class VehiclesTownPage() : VehiclePage(
[
    .. Vehicles.Traffic, Vehicles.TrafficBikes[0], Vehicles.CityBus, Vehicles.Police, Vehicles.Ambulance, Vehicles.Tanker,
    Vehicles.Trailer, Vehicles.OldJeep,
]);

internal sealed class VehiclesEnemyPage() : VehiclePage(
    [.. Vehicles.EnemyCars, Vehicles.EnemyBike, Vehicles.EnemyHelicopter, Vehicles.Spaceship, Vehicles.Saucer]);
