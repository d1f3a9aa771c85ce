/*
 * Photographs what the renderer draws: one staged battle at each graphics quality, and a contact
 * sheet of sprite shapes, line patterns, and a bar with text. The exhibits are callbacks that add
 * renderers to a stand, while the quality shot keeps a single game and changes its profile between
 * pictures.
 */
using Wardkeep.DevTools.Bench;

namespace Wardkeep.DevTools.Shots;

/// <summary>The renderer's own subjects: a battle at each quality, and the stock of shapes and patterns for effects.</summary>
public static class DrawingShots
{
    private static readonly Color Ember = Color.Hex(0xff8a2a);
    private static readonly Color Frost = Color.Hex(0x4ab8ff);

    public static IEnumerable<Shot> All =>
    [
        new("drawing-qualities", Qualities),
        new("drawing-shapes", studio => studio.ContactSheet(
            [.. Enum.GetValues<SpriteShape>().Select(Of), .. Enum.GetValues<LinePattern>().Select(Of),
                new("Bar and text", Labels) { Span = 3 }])),
    ];

    private static void Qualities(Studio studio)
    {
        var game = OrdinaryBattle.Stage(studio.InBattle(OrdinaryBattle.Mission));
        foreach (var quality in Enum.GetValues<GraphicsQuality>())
        {
            // The battle isn't restarted, so each picture lies 0.4 seconds of play after the one
            // before. Watching, rather than running, lets trails grow before the capture.
            game.Profile.SetQuality(quality);
            studio.Capture(studio.Watch(game, seconds: 0.4f), quality.ToString());
        }
    }

    private static Exhibit Of(SpriteShape shape) => new(shape.ToString(), stand =>
        stand.AddChild("Shape", Vector3.UnitY)
            .Add(new BillboardRenderer { Shape = shape, Color = Ember, Size = new Vector2(2), Additive = 0.3f }))
    {
        Span = 2,
    };

    private static Exhibit Of(LinePattern pattern) => new(pattern.ToString(), stand =>
    {
        var material = new Material { Blend = Blend.Additive, Pattern = pattern, Tint = Frost };
        // The ends lie 8 units apart, twice the exhibit's span.
        stand.Add(new StrokeRenderer { Material = material, StartWidth = 1, EndWidth = 1 })
            .SetEnds(new Vector3(-4, 2, 0), new Vector3(4, 2, 0));
    })
    {
        Span = 4,
    };

    private static void Labels(SceneObject stand)
    {
        stand.AddChild("Bar", Vector3.UnitY).Add(new BarRenderer { Fill = 0.7f });
        // Text and icon share one object, so the icon's view offset of 0.5 keeps it off the text's
        // anchor.
        var label = stand.AddChild("Text", Vector3.UnitY * 2);
        label.Add(new TextRenderer { Text = "+25", Color = Color.Hex(0xfdd218), Pivot = 1 });
        label.Add(new BillboardRenderer { Sprite = "energy_icon", ViewOffset = new Vector2(0.5f, 0) });
    }
}
