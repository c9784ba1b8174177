/*
 * Hands whatever the body touches a knock-over shove made from its flat velocity, capped at 16,
 * but only above a speed of 3, so gentle nudges topple nobody.
 */
namespace Cogshift.Kits.Vehicles;

/// <summary>Bowls over whoever its body runs into.</summary>
public sealed class Rammer : Component
{
    private const float LeastSpeed = 3f;
    private const float FastestThrow = 16f;

    protected override void OnContactBegin(Contact contact)
    {
        var velocity = Get<Body>().Velocity.Flat;
        if (velocity.Length() > LeastSpeed)
        {
            contact.Entity.Send<IKnockable, Vector3>(velocity.LimitedTo(FastestThrow), static (victim, shove) => victim.KnockOver(shove));
        }
    }
}
