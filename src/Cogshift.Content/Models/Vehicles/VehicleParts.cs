namespace Cogshift.Content.Models;

/// <summary>The pieces that most vehicles have in common.</summary>
internal static class VehicleParts
{
    public static readonly Vector3 ToRight = new(0f, 90f, 0f);
    public static readonly Vector3 ToBack = new(0f, 180f, 0f);
    public static readonly Vector3 ToSky = new(-90f, 0f, 0f);
    public static readonly Paint Window = new(Color.Hex(0x27486E), Glow: 0.15f, Shine: 0.9f);

    extension(MeshBuilder m)
    {
        /// <summary>A wheel as a joint of its own. One on the centre line shows its rim on both sides.</summary>
        public void Wheel(string name, Vector3 hub, float radius, float width, Paint rim)
        {
            using var joint = m.Joint(name, hub);
            var half = Vector3.Right * width / 2f;
            m.Paint(Palette.Rubber).Cylinder(hub - half, hub + half, radius, sides: 12, bevel: radius * 0.16f);
            foreach (var side in hub.X == 0f ? new[] { 1f, -1f } : [1f])
            {
                using var face = m.At(hub + half * side, ToRight * side);
                m.Paint(Palette.Steel).Disc(new(0f, 0f, 0.004f), radius * 0.64f, 10);
                m.Paint(Palette.Ink).Disc(new(0f, 0f, 0.008f), radius * 0.54f, 10);
                m.Paint(rim).Decal(new(0f, 0f, 0.012f), Outlines.Star(5, radius * 0.62f, radius * 0.27f));
            }
        }

        /// <summary>A left and a right wheel, whose outer faces are the given width apart.</summary>
        public void Axle(string name, float z, float width, float radius, Paint rim, float? tyre = null)
        {
            var tread = tyre ?? radius * 0.8f;
            m.Mirror(() => m.Wheel(name, new((width - tread) / 2f, radius, z), radius, tread, rim));
        }

        /// <summary>A guard over the top of a wheel.</summary>
        public void Mudguard(Vector3 hub, float radius, float width, float from = 10f, float to = 170f)
        {
            var centre = new Vector2(hub.Z, hub.Y);
            m.Side([.. Outlines.Arc(centre, radius + 0.14f, from, to, 4), .. Outlines.Arc(centre, radius + 0.06f, to, from, 4)],
                width, hub.X);
        }

        /// <summary>Twin guns, and a missile rack if its place is given, as one joint that can be switched off.</summary>
        public void Guns(Vector3 rightGun, Vector3 rack, Color glow, float scale = 1f)
        {
            using var joint = m.Joint("Guns", rack);
            m.Mirror(() =>
            {
                using var gun = m.At(rightGun, scale: scale);
                m.Metal(Palette.HeroDark).Box(default, new(0.2f, 0.18f, 0.55f), 0.04f);
                m.Metal(Palette.Steel).Cylinder(new(0f, 0.02f, 0.2f), new(0f, 0.02f, 0.7f), 0.05f, sides: 6);
                m.Glow(glow).Cylinder(new(0f, 0.02f, 0.62f), new(0f, 0.02f, 0.72f), 0.068f, sides: 6);
                m.Socket("Muzzle", new(0f, 0.02f, 0.8f));
            });

            using var launcher = m.At(rack, scale: scale);
            m.Metal(Palette.HeroDark).Box(default, new(0.5f, 0.2f, 0.55f), 0.04f).Socket("Launcher", new(0f, 0.1f, 0.6f));
            m.Mirror(() => m.Paint(Palette.Red).Cone(new(0.12f, 0f, 0.27f), new(0.12f, 0f, 0.48f), 0.08f, 6));
            m.Glow(glow).Panel(new(0f, 0f, -0.28f), 0.34f, 0.06f, ToBack);
        }

        /// <summary>Head lamps on a front face and tail lamps on a back one, given the right lamp of each pair.</summary>
        public void Lamps(Vector3 head, Vector3 tail, float width) => m.Mirror(() =>
        {
            m.Paint(Palette.Headlight).Box(head, new(width, 0.13f, 0.1f));
            m.Paint(Palette.TailLight).Box(tail, new(width, 0.13f, 0.1f));
        });

        public void Exhausts(Vector3 right) => m.Mirror(() => m
            .Paint(Palette.Chrome).Cylinder(right + new Vector3(0f, 0f, 0.2f), right, 0.075f, sides: 6)
            .Paint(Palette.Ink).Disc(right - new Vector3(0f, 0f, 0.004f), 0.055f, 6, ToBack).Socket("Exhaust", right));

        public void LightBar(Vector3 foot, float width) => m
            .Paint(Palette.Ink).Block(foot, new(width, 0.06f, 0.3f))
            .Glow(Palette.Red).Block(foot + new Vector3(width / 4f, 0.06f, 0f), new(width * 0.44f, 0.14f, 0.24f), top: new(0.85f, 0.7f))
            .Glow(Palette.Blue).Block(foot + new Vector3(-width / 4f, 0.06f, 0f), new(width * 0.44f, 0.14f, 0.24f), top: new(0.85f, 0.7f));

        /// <summary>Lettering on both flanks, which a mirror would turn the wrong way round.</summary>
        public void FlankText(string text, Vector3 right, float height) =>
            m.Text(text, right, height, ToRight).Text(text, right with { X = -right.X }, height, -ToRight);
    }
}
