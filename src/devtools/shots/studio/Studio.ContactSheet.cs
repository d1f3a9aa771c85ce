/*
 * Photographs exhibits one after another in a single game and joins the pictures into a captioned
 * grid. ContactSheet sets up the ground and camera once; Photograph then builds an exhibit at the
 * origin, frames it through OutlineOf, lights it, lets its time pass and removes it before the
 * next. The game's screen has the size of one cell, since the darkroom draws at that size.
 */
using SkiaSharp;
using Wardkeep.Desktop.Interface;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

// Contact sheets: many models side by side, each on its own patch of ground under the battle's light.
public sealed partial class Studio
{
    private const int SheetWidth = 1920;
    private const int LargestCell = 960;
    private const float CaptionSize = 22;
    private const float GroundReach = 200;

    private static readonly Color Grass = Color.Hex(0x6fae45);

    /// <summary>Writes one picture with a captioned cell for each exhibit.</summary>
    public void ContactSheet(
        IEnumerable<Exhibit> exhibits, string suffix = "", Framing? framing = null, int columns = 0, Color? ground = null)
    {
        var cells = exhibits.ToList();
        // Without a given count the grid comes out wider than high: 10 exhibits give the root of
        // 15 rounded up, so 4 columns, 3 rows and cells of 480. At least one exhibit is needed, as
        // the count divides the width.
        columns = columns > 0 ? columns : Math.Min(cells.Count, (int)MathF.Ceiling(MathF.Sqrt(cells.Count * 1.5f)));
        var (side, rows) = (Math.Min(SheetWidth / columns, LargestCell), (cells.Count + columns - 1) / columns);
        var set = NewGame();
        set.Screen.Resolution = new Resolution(side, side);
        var floor = set.World.Scenes.Persistent.AddChild("Ground");
        floor.Add(new MeshRenderer { Mesh = GroundOf(ground ?? Grass), Material = new Material { Grain = 1 }, CastsShadow = false });
        floor.AddChild("Camera").Add(new Camera());

        using var sheet = SKSurface.Create(new SKImageInfo(side * columns, side * rows));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, exhibit) in cells.Index())
        {
            var (left, top) = (index % columns * side, index / columns * side);
            using var cell = Photograph(set, exhibit, exhibit.Framing ?? framing ?? new Framing(Yaw: 30, Pitch: 28));
            using var caption = Darkroom.ImageOf(darkroom.Fonts.PaintOutlined(exhibit.Caption, CaptionSize, Color.White));
            sheet.Canvas.DrawImage(cell, left, top, SKSamplingOptions.Default);
            sheet.Canvas.DrawImage(caption, left + (side - caption.Width) / 2, top + side - caption.Height, SKSamplingOptions.Default);
        }

        using var picture = sheet.Snapshot();
        Save(picture, suffix);
    }

    private static Mesh GroundOf(Color color)
    {
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * GroundReach, Vector3.UnitY, color);
        // Both triangles run the same way round and face up; they share the edge between corners 1
        // and 2.
        return new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, -1), Corner(1, 1)], [0, 1, 2, 2, 1, 3]);
    }

    /// <summary>Every vertex on the stand, at rest, and the corners of the least room to show.</summary>
    private static Vector3[] OutlineOf(SceneObject stand, float span, Framing framing)
    {
        // Fitting no points still yields the view's direction to the right. A span of 4 thus
        // reserves 2 to either side and 4 upwards, and a span of 0 adds only the origin.
        var right = framing.Fit([], aspect: 1).Right * span / 2;
        var vertices = stand.GetAllInChildren<MeshRenderer>().SelectMany(renderer =>
            (renderer.Mesh?.Vertices.ToArray() ?? []).Select(vertex => renderer.Transform.ToWorld(vertex.Position)));
        return [.. vertices, right, -right, Vector3.UnitY * span];
    }

    private SKImage Photograph(TestGame set, Exhibit exhibit, Framing framing)
    {
        const float RoomForCaption = 0.86f;
        var stand = new SceneObject(exhibit.Caption);
        exhibit.Build(stand);
        set.World.Scenes.Persistent.AddChild(stand);

        // Measured before Start and before time passes, so movement does not change the framing.
        // The smaller zoom leaves a margin for the caption.
        var view = (framing with { Zoom = framing.Zoom * RoomForCaption }).Fit(OutlineOf(stand, exhibit.Span, framing), aspect: 1);
        var camera = Camera.Main!;
        (camera.Transform.Position, camera.Transform.Rotation) = (view.Position, view.Rotation);
        (camera.FieldOfView, camera.Near) = (view.FieldOfView, view.Near);
        // Lighting is shared, so it is set anew for each cell: the sun follows this camera's turn,
        // and the haze keeps its colour but becomes fully transparent.
        Lighting.Current = new Lighting
        {
            SunDirection = Lighting.FromUpperLeft(camera.Transform.Angles.Y),
            Haze = Lighting.Current.Haze.WithAlpha(0),
            ShadowDistance = view.Far / 2,
        };

        exhibit.Start?.Invoke(stand);
        // Watching, not just running, lets trails grow. With 0 seconds no step is taken, and the
        // picture shows the exhibit as Start left it.
        var picture = darkroom.Photograph(Watch(set, exhibit.Seconds).World);
        // Must go at once, or it would stand in the next cell's picture too.
        stand.DestroyNow();
        return picture;
    }
}
