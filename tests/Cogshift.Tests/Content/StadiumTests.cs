/*
 * Builds the stadium alone and follows the heights of its fan groups frame by frame. From the same
 * run it takes two results: how far each group rises and falls, and the order in which the sides
 * of the stands are highest. The heights are read from the transforms, so the test sees the
 * movement as played.
 */
namespace Cogshift.Tests.Content;

/// <summary>The arena's crowd is never still: a wave goes round the stands, one side after the next.</summary>
public sealed class StadiumTests : EngineTest
{
    [Fact]
    public void TheWaveLiftsEveryGroupOfFansAndGoesRoundSideBySide()
    {
        var root = Scene.Add("Arena");
        BattleArena.AddStadium(root);
        Frames(1);
        // The result is indexed by side and then by group, with sides in the order in which the
        // stadium added its crowds; the check on the wave's direction depends on that order.
        var groups = root.Children.Where(child => child.Name == "Spectators")
            .Select(crowd => Enumerable.Range(0, Stadium.CrowdGroups).Select(group => crowd.FindChild(Stadium.CrowdGroup(group))!))
            .Select(side => side.Select(joint => joint.Transform).ToArray())
            .ToArray();
        Assert.Equal(Stadium.Sides, groups.Length);

        var (lowest, highest) = (new float[Stadium.Sides, Stadium.CrowdGroups], new float[Stadium.Sides, Stadium.CrowdGroups]);
        List<int> crests = [];
        for (var frame = 0; frame < 10 * 60; frame++)
        {
            Frames(1);
            for (var side = 0; side < Stadium.Sides; side++)
            {
                for (var group = 0; group < Stadium.CrowdGroups; group++)
                {
                    var height = groups[side][group].Position.Y;
                    // The first frame sets both bounds, since the arrays start at zero and a
                    // height never reached would otherwise count.
                    lowest[side, group] = frame == 0 ? height : MathF.Min(lowest[side, group], height);
                    highest[side, group] = frame == 0 ? height : MathF.Max(highest[side, group], height);
                }
            }

            var crest = groups.Index().MaxBy(side => side.Item.Average(joint => joint.Position.Y)).Index;
            // Only a change of the highest side is noted, so a crest that stays for many frames
            // makes one entry.
            if (crests.Count == 0 || crests[^1] != crest)
            {
                crests.Add(crest);
            }
        }

        Assert.All(lowest.Cast<float>().Zip(highest.Cast<float>()), range => Assert.InRange(range.Second - range.First, 0.6f, 1.5f));
        // More entries than sides means that the wave has come back to the side where it began.
        Assert.True(crests.Count > Stadium.Sides);
        // The remainder closes the ring: with four sides, 3 must be followed by 0.
        Assert.All(crests.Zip(crests.Skip(1)), step => Assert.Equal((step.First + 1) % Stadium.Sides, step.Second));
    }
}
