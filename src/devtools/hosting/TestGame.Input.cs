namespace Wardkeep.DevTools.Hosting;

// A player's hands. Everything goes through the real event queue and real hit-testing.
// A widget is named by a path such as "WinPanel/Restart": each name lies at any depth under the one before.
public sealed partial class TestGame
{
    private const int DragSteps = 6;

    /// <summary>The widget on show at that path; of several, the topmost.</summary>
    public Widget Widget(string path) => FindShown(path) ?? throw new InvalidOperationException($"No widget \"{path}\" is on show.");

    public bool IsShown(string path) => FindShown(path) is not null;

    /// <summary>The text of the first label at or under a widget on show.</summary>
    public string TextOf(string path) => Widget(path).Caption().Text;

    /// <summary>Whether a click on the middle of the widget would reach it.</summary>
    public bool CanClick(string path) => FindShown(path) is { } widget && Reaches(widget);

    /// <exception cref="InvalidOperationException">The widget is not on show, is disabled, or lies under something else.</exception>
    public TestGame Click(string path) => Click(Widget(path));

    public TestGame Click(Widget widget)
    {
        var point = widget.ScreenBounds.Center;
        if (!Reaches(widget))
            throw new InvalidOperationException(
                $"A click on \"{widget.Owner}\" would reach \"{World.Interface.HitTest(point)?.Owner}\".");

        return ClickPixel(World.Interface.ToPixels(point));
    }

    /// <summary>Clicks where the camera shows a point of the world, whatever lies over it.</summary>
    public TestGame ClickWorld(Vector3 point) => ClickPixel(PixelOf(point));

    /// <summary>Clicks the open ground nearest the middle of the picture, which clears a battle's selection.</summary>
    /// <exception cref="InvalidOperationException">Every pixel tried shows a widget, a build place or a tower.</exception>
    public TestGame ClickOpenGround()
    {
        const int Rings = 8;
        var size = World.Interface.PixelSize;
        var pixels = from ring in Enumerable.Range(0, Rings)
                     from turn in Enumerable.Range(0, Math.Max(1, 8 * ring))
                     let angle = MathF.Tau * turn / Math.Max(1, 8 * ring)
                     select size / 2 + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * (0.45f * ring / Rings);
        var open = pixels.Cast<Vector2?>().FirstOrDefault(pixel => IsOpenGround(pixel!.Value))
            ?? throw new InvalidOperationException("No open ground is in view.");
        return ClickPixel(open);
    }

    public TestGame ClickPixel(Vector2 pixel) =>
        Do(new InputEvent.PointerDown(InputEvent.Mouse, pixel), new InputEvent.PointerUp(InputEvent.Mouse, pixel));

    public TestGame Drag(Vector2 fromPixel, Vector2 toPixel)
    {
        Do(new InputEvent.PointerDown(InputEvent.Mouse, fromPixel));
        for (float step = 1; step <= DragSteps; step++)
            Do(new InputEvent.PointerMove(InputEvent.Mouse, Vector2.Lerp(fromPixel, toPixel, step / DragSteps)));

        return Do(new InputEvent.PointerUp(InputEvent.Mouse, toPixel));
    }

    /// <summary>Rests the mouse on a pixel for as long as a tip needs to appear.</summary>
    public TestGame Hover(Vector2 pixel) => Do(new InputEvent.PointerMove(InputEvent.Mouse, pixel)).Run(seconds: 0.5f);

    public TestGame TurnWheel(Vector2 pixel, float notches) => Do(new InputEvent.Wheel(pixel, notches));

    public TestGame Press(Key key) => Do(new InputEvent.KeyDown(key));

    public TestGame Resize(int width, int height)
    {
        Screen.Resolution = new Resolution(width, height);
        return Step();
    }

    public Vector2 PixelOf(Widget widget) => World.Interface.ToPixels(widget.ScreenBounds.Center);

    public Vector2 PixelOf(Vector3 worldPoint) =>
        (Camera.Main ?? throw new InvalidOperationException("No camera is active.")).WorldToScreen(worldPoint).AsVector2();

    /// <summary>Posts events and runs frames until the game has taken them all.</summary>
    public TestGame Do(params InputEvent[] events)
    {
        foreach (var input in events)
            World.Input.Post(input);

        return RunUntil(() => World.Input.IsIdle);
    }

    private static bool LiesAt(SceneObject? item, ReadOnlySpan<string> names) =>
        names.IsEmpty || (item is not null && LiesAt(item.Parent, item.Name == names[^1] ? names[..^1] : names));

    private Widget? FindShown(string path)
    {
        // A bound label is named after its term, which has a slash of its own.
        var names = path.Split('/');
        return World.Interface.Canvases
            .SelectMany(canvas => canvas.Owner.GetAllInChildren<Widget>())
            .LastOrDefault(widget =>
                (widget.Owner.Name == path || (widget.Owner.Name == names[^1] && LiesAt(widget.Owner, names))) && widget.IsShown);
    }

    /// <summary>Names what a click on the pixel would reach: a widget, or else what the camera shows there.</summary>
    public string WhatIsAt(Vector2 pixel)
    {
        if (World.Input.PressTargetAt(pixel) is { } box)
            return $"the widget \"{box.Owner}\"";

        var ray = Camera.Main!.RayThrough(pixel);
        return Collisions.CastRay(ray.Origin, ray.Direction, Camera.Main.Far, Layers.Mask(Layers.Default), out var hit)
            ? $"\"{hit.Collider.Owner}\" in the world"
            : "nothing";
    }

    private bool IsOpenGround(Vector2 pixel)
    {
        if (World.Interface.HitTest(World.Interface.ToUnits(pixel)) is not null || Camera.Main is not { } camera)
            return false;

        var ray = camera.RayThrough(pixel);
        return Collisions.CastRay(ray.Origin, ray.Direction, camera.Far, Layers.Mask(Layers.Default), out var hit)
            && hit.Collider.Owner.Get<ClearUISelector>() is not null;
    }

    private bool Reaches(Widget widget) => World.Interface.HitTest(widget.ScreenBounds.Center)?.Owner == widget.Owner;
}
