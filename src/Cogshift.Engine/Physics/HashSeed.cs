using System.Runtime.CompilerServices;

namespace Cogshift.Engine.Physics;

/// <summary>
/// The solver visits pairs of shapes in the order of their <see cref="HashCode"/>, which .NET seeds afresh in each process. That
/// order changes the last digits of a step, and a few seconds later the fight. .NET has no setting for the seed, so it is overwritten.
/// </summary>
public static class HashSeed
{
    /// <summary>Makes runs repeatable. Call it first in a program: a table that was filled before could lose its keys.</summary>
    public static void Pin()
    {
        try
        {
            SeedOf(default) = 1;
        }
        catch (MissingFieldException)
        {
            Console.Error.WriteLine("This version of .NET keeps its hash seed elsewhere: runs with the same seed may differ.");
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "s_seed")]
    private static extern ref uint SeedOf(HashCode owner);
}
