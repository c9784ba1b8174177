/*
 * Stages a series of scenes and takes a picture of each, checking nothing. It starts in the city
 * with the main canvas hidden, goes on to the park, and ends by printing the speed and standing
 * time of every road driver.
 */
namespace Cogshift.Playtest;
internal sealed class TmpJourney : Journey {
  /// <summary>
  /// The camera stands at the subject plus an offset and faces a point one unit above it. Its
  /// entity is switched off after the picture, so that it does not take part in the next one, but
  /// it stays in the scene.
  /// </summary>
  void Look(Vector3 at, Vector3 off, string name) { var c = SceneDirector.Current.Add("c", at+off).Add(new Camera{Order=99}); c.Transform.Face(at+Vector3.Up); Shot(name); c.Entity.Active=false; }
  protected override void Play() {
    StartPlay(city: true); WaitForControls(); Flow.Main_Canvas.Active=false;
    Look(Places.TowerForecourt.ToWorld(new(16,0,0)), new(0,3,-10), "arrest");
    Look(CityLife.Camp.Position, new(-14,8,14), "camp");
    var bike = The<BikeComponents>(); Look(bike.Transform.Position, new(4,2,3), "bike");
    new DamagePack(5,null).Deliver(bike.Entity); Wait(0.4f); Look(bike.Transform.Position, new(7,2,3), "bikeoff");
    // Everyone is gathered round the plaza's centre first, so that the power spawned there has a
    // crowd to act on.
    var c = Places.Plaza.Position; foreach (var p in SceneDirector.FindAll<AICharacterControl>()) p.Transform.Position = c + Dice.InDisc()*4;
    Wait(0.3f); PowerEffects.Magic.Spawn(c); Wait(0.4f); Look(c, new(0,3,-13), "crowd1"); Wait(0.7f); Look(c, new(0,3,-16), "crowd2"); Wait(2.5f);
    // First throws if nobody in the crowd has gone limp by now, so this picture depends on the
    // power above.
    Look(The<Ragdoll>().Entity.Root.FindAllBelow<Ragdoll>().Concat(SceneDirector.FindAll<Ragdoll>()).First(r=>r.IsLimp && r.Find<AICharacterControl>()!=null).Bodies[0].Position, new(2,2.5f,-3), "down");
    Wait(20); Look(new(40,0,-40), new(-18,30,-25), "junction");
    StartPlay(city: false); WaitForControls(); Wait(20); Look(new(0,0,250), new(0,45,50), "park");
    Console.WriteLine(string.Join(" ", SceneDirector.FindAll<RoadDriver>().Select(d=>$"{d.Speed:0}/{d.SecondsStanding:0}")));
  }
}
