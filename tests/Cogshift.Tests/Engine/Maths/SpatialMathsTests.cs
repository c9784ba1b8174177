/*
 * Checks that rotations survive the trip through Euler angles and facing directions, and that
 * child entities follow their parents. Results are compared by distance through AssertNear, which
 * allows for rounding.
 */
namespace Cogshift.Tests.Engine;

public sealed class SpatialMathsTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 200, 0)]
    [InlineData(320, 45, 10)]
    public void EulerAnglesReadBackAndAgreeWithFacing(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.FromEuler(pitch, yaw, roll);
        // The angles are compared as plain numbers, so a pitch of 320 must come back as 320 and
        // not as -40.
        AssertNear(new Vector3(pitch, yaw, roll), rotation.Euler);
        AssertNear(rotation.Euler, Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up).Euler);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenHandedOn()
    {
        var parent = new Entity("parent");
        var child = parent.Child("child", Vector3.Forward);
        AssertNear(Vector3.Forward, child.Transform.Position);

        parent.Transform.Euler = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2f);
        // The quarter turn takes forward to right and the scale doubles the offset.
        AssertNear(Vector3.Right * 2f, child.Transform.Position);

        // The new parent has another place, turn and scale, yet the child's world position and
        // facing must stay.
        child.SetParent(new Entity("other").Child("hand", Vector3.Up));
        AssertNear(Vector3.Right * 2f, child.Transform.Position);
        AssertNear(Vector3.Right, child.Transform.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
