/*
 * Collects the sound clips declared as fields of two classes and measures their raw samples for
 * loudness, centring and a smooth seam.
 */
namespace Cogshift.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleNeverClipsAndJoinsItsOwnStartWithoutAClick()
    {
        // A field may hold one clip or an array of them. Reflection picks up new public fields by
        // itself, but they must be static and of one of these two types.
        var clips = typeof(Sfx).GetFields().Concat(typeof(Music).GetFields())
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]);

        Assert.All(clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            var largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(samples.Average(), -0.03f, 0.03f);
            // The jump from the last sample back to the first may be no larger than the largest
            // one already inside the clip, so a noisy clip is allowed more than a smooth one.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep, $"{clip.Name} clicks at its seam");
        });
    }
}
