namespace Wardkeep.Engine.Input;

/// <summary>Turns the queue of raw events into clicks, drags, touches and key presses, once at the start of each frame.</summary>
public sealed class InputSystem(World world)
{
    private const float DragPixels = 8;
    private const float PinchPixelsPerNotch = 90;
    private const float ScrollUnitsPerNotch = 90;

    private readonly Queue<InputEvent> queue = new();
    private readonly List<Press> presses = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> keys = [];
    private HitBox? hovered;
    private Vector2? restingPointer;

    // Where the mouse was last, and the hit box that lay under it when the hand last moved it.
    private Vector2? mousePixel;
    private HitBox? aimedBox;
    private bool hasClicked;

    public IReadOnlyList<Touch> Touches => touches;

    public float Pinch { get; private set; }

    /// <summary>Every posted event has been handled.</summary>
    public bool IsIdle => queue.Count == 0;

    /// <summary>The mouse rests on a button, or on something in the world that is meant to be clicked.</summary>
    public bool PointsAtClickTarget { get; private set; }

    public void Post(InputEvent input) => queue.Enqueue(input);

    internal List<KeyCatcher> KeyCatchers { get; } = [];

    /// <summary>The hit box that a press on the pixel goes to; none where it goes to the world.</summary>
    public HitBox? PressTargetAt(Vector2 pixel)
    {
        var box = HitBoxAt(pixel);
        return box is { YieldsToWorld: true } && Invites(WorldObjectAt(pixel)?.Get<IClickTarget>()) ? null : box;
    }

    public bool WasPressed(Key key) => keys.Contains(key);

    internal void Step()
    {
        ForgetLastFrame();
        while (queue.TryPeek(out var next) && !MustWait(next))
            Handle(queue.Dequeue());

        // Every frame, since windows open and close under a mouse that does not move.
        if (restingPointer is { } pixel)
            PointAt(pixel);

        foreach (var press in presses)
        {
            if (press.Target is null)
                touches.Add(new Touch(press.Position, press.Phase));
        }
    }

    private static void Notify<T>(SceneObject? item, Action<T> notice)
    {
        if (item.OrNull() is not { } receiver)
            return;

        foreach (var component in receiver.Components.ToArray())
        {
            if (component is T listener && component.Enabled)
                World.Current.Guard(() => notice(listener));
        }
    }

    private void ForgetLastFrame()
    {
        Pinch = 0;
        hasClicked = false;
        keys.Clear();
        touches.Clear();
        presses.RemoveAll(press => press.Phase == TouchStage.Ended);
        foreach (var press in presses)
            press.Phase = TouchStage.Still;
    }

    /// <summary>
    /// A touch shows one phase a frame and a key one press, so a gesture quicker than a frame is spread over several.
    /// </summary>
    private bool MustWait(InputEvent input) => input switch
    {
        InputEvent.PointerMove move => Find(move.Id) is { Target: null, Phase: TouchStage.Began },
        // One click a frame, so that whatever the first has opened is there to take the second away.
        InputEvent.PointerUp when hasClicked => true,
        InputEvent.PointerUp up => Find(up.Id) is { Target: null, Phase: TouchStage.Began or TouchStage.Moved },
        InputEvent.PointerDown => presses.Exists(press => press.Phase == TouchStage.Ended),
        InputEvent.KeyDown down => keys.Contains(down.Key),
        _ => false,
    };

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerDown { Button: PointerButton.Left } down:
                Begin(down.Id, down.Pixel);
                break;
            case InputEvent.PointerMove move:
                Move(move.Id, move.Pixel);
                break;
            case InputEvent.PointerUp { Button: PointerButton.Left } up:
                End(up.Id, up.Pixel);
                break;
            case InputEvent.Wheel wheel:
                Turn(wheel.Pixel, wheel.Notches);
                break;
            case InputEvent.KeyDown down when KeyCatchers is [.., var topmost]:
                topmost.Catch(down.Key);
                break;
            case InputEvent.KeyDown down:
                keys.Add(down.Key);
                break;
        }
    }

    private void Begin(long id, Vector2 pixel)
    {
        // The release may have been lost, for instance when the window lost the focus.
        if (Find(id) is { } stale)
        {
            presses.Remove(stale);
            ShowPress(stale, false);
        }

        // A press queued before the window shrank may lie outside it, where no blocker stands between it and the world.
        if (Vector2.Clamp(pixel, Vector2.Zero, world.Interface.PixelSize) != pixel)
            return;

        // A mouse pressed elsewhere than where it was has been moved there; one that has not moved may not press what came
        // under it since, for the player aimed at what was there before.
        if (id == InputEvent.Mouse && mousePixel != pixel)
            Aim(pixel);

        var target = PressTargetAt(pixel);
        if (id == InputEvent.Mouse && target is not null && target != aimedBox)
            return;

        var press = new Press(id, pixel, target);
        if (press.Target is null && presses.Find(other => other.Target is null) is { } firstFinger)
            press.IsDrag = firstFinger.IsDrag = true;

        presses.Add(press);
        ShowPress(press, true);
    }

    private void Move(long id, Vector2 pixel)
    {
        if (id == InputEvent.Mouse)
            Aim(pixel);

        if (Find(id) is not { } press)
        {
            restingPointer = pixel;
            return;
        }

        if (!press.IsDrag && IsNear(press, pixel))
            return;

        if (!press.IsDrag)
            ShowPress(press, false);

        Scroll(press.Target, (pixel.Y - press.Position.Y) / world.Interface.PixelsPerUnit);
        restingPointer = null;
        PointsAtClickTarget = false;
        Hover(null);
        press.IsDrag = true;
        press.Position = pixel;
        press.Phase = TouchStage.Moved;
    }

    private void End(long id, Vector2 pixel)
    {
        if (Find(id) is not { } press)
            return;

        press.Phase = TouchStage.Ended;
        ShowPress(press, false);

        // A window that opened or closed under the held pointer takes the click away.
        if (press.IsDrag || !IsNear(press, pixel) || PressTargetAt(press.Position) != press.Target)
            return;

        hasClicked = true;
        Notify<IClickTarget>(press.Target?.Owner ?? WorldObjectAt(press.Position), receiver => receiver.OnClick());
    }

    private void Turn(Vector2 pixel, float notches)
    {
        if (HitBoxAt(pixel) is { } box)
            Scroll(box, -notches * ScrollUnitsPerNotch);
        else
            Pinch += notches * PinchPixelsPerNotch;
    }

    private void Aim(Vector2 pixel) => (mousePixel, aimedBox) = (pixel, HitBoxAt(pixel));

    /// <summary>A window that opened under the still mouse is not pointed at until the mouse moves onto it.</summary>
    private void PointAt(Vector2 pixel)
    {
        var box = HitBoxAt(pixel);
        if (box is not null && box != aimedBox)
        {
            Hover(null);
            PointsAtClickTarget = false;
            return;
        }

        Hover(box);
        PointsAtClickTarget = hovered is { YieldsToWorld: false }
            ? Invites(hovered.Owner.Get<IClickTarget>())
            : Invites(WorldObjectAt(pixel)?.Get<IClickTarget>());
    }

    private static bool Invites(IClickTarget? target) => target is Component { Enabled: true } && target.InvitesClicks;

    private void Hover(HitBox? box)
    {
        if (box == hovered)
            return;

        Notify<IPointerReceiver>(hovered?.Owner, receiver => receiver.OnHoverChanged(false));
        hovered = box;
        Notify<IPointerReceiver>(hovered?.Owner, receiver => receiver.OnHoverChanged(true));
    }

    private static void ShowPress(Press press, bool pressed) =>
        Notify<IPointerReceiver>(press.Target?.Owner, receiver => receiver.OnPressChanged(pressed));

    private static void Scroll(HitBox? box, float distance) =>
        box.OrNull()?.Owner.GetInParents<IScrollReceiver>()?.OnScrolled(distance);

    private bool IsNear(Press press, Vector2 pixel) =>
        Vector2.Distance(press.Position, pixel) <= DragPixels * MathF.Max(1, world.Interface.PixelsPerUnit);

    private HitBox? HitBoxAt(Vector2 pixel) => world.Interface.HitTest(world.Interface.ToUnits(pixel));

    private static SceneObject? WorldObjectAt(Vector2 pixel)
    {
        if (Camera.Main is not { } camera)
            return null;

        var ray = camera.RayThrough(pixel);
        return Collisions.CastRay(ray.Origin, ray.Direction, camera.Far, Layers.Mask(Layers.Default), out var hit)
            ? hit.Collider.Owner
            : null;
    }

    private Press? Find(long id) => presses.Find(press => press.Id == id && press.Phase != TouchStage.Ended);
}
