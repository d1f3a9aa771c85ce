/*
 * Drives the pointer with posted events and checks what answers: a widget, the wall in the world
 * behind the canvas, or the drag and pinch controls. Buttons and wall log to one shared list,
 * which shows both who was clicked and in what order. Posted events only queue up; they take
 * effect as the world steps, which Gesture repeats until the input is idle.
 */
namespace Wardkeep.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly World world = new() { FailsOnFaults = true };
    private readonly HeadlessScreen screen = new();
    private readonly List<string> clicks = [];
    private readonly Panel canvas;

    public PointerTests()
    {
        world.Services.Add<IScreen>(screen);
        canvas = world.Root.AddCanvas("Canvas");
        world.Root.AddChild("Camera").Add(new Camera());
        // Stands behind the widgets in the middle of the view, so a click that none of them takes
        // is logged as "world" and not lost.
        var wall = world.Root.AddChild("Wall", new Vector3(0, 0, 20));
        wall.Add(new CollisionBox { Size = new Vector3(100, 100, 1) });
        wall.Add(new Button()).Clicked += () => clicks.Add("world");
        wall.Add(new HitBox());
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_topmost_visible_hit_box_takes_the_click_and_the_world_comes_last()
    {
        var lower = AddButton(canvas, "lower");
        var group = canvas.AddGroup("Group");
        AddButton(group, "upper");

        Gesture(Middle, Middle);
        // Hiding the group uncovers the lower button; disabling that one in turn lets the click
        // through to the wall.
        group.Alpha = 0;
        Gesture(Middle, Middle);
        lower.Button().IsEnabled = false;
        Gesture(Middle, Middle);

        Assert.Equal(["upper", "lower", "world"], clicks);
    }

    [Fact]
    public void A_button_that_comes_under_the_still_mouse_is_neither_pointed_at_nor_pressed_until_the_mouse_moves()
    {
        var shown = AddButton(canvas, "shown");
        var later = AddButton(canvas, "later");
        later.Owner.Active = false;
        Gesture(Middle, Middle);

        // The first click opened a window under the mouse, which the player has not moved.
        later.Owner.Active = true;
        world.Step(0.02f);
        Assert.Equal((ButtonState.Normal, false), (later.Button().State, world.Input.PointsAtClickTarget));
        // Posted by hand, because Gesture begins with a move, which would wake the button. Neither
        // button nor the wall may get this click.
        world.Input.Post(new InputEvent.PointerDown(InputEvent.Mouse, Middle));
        world.Input.Post(new InputEvent.PointerUp(InputEvent.Mouse, Middle));
        world.Step(0.02f);
        world.Step(0.02f);
        Assert.Equal(["shown"], clicks);

        world.Input.Post(new InputEvent.PointerMove(InputEvent.Mouse, Middle + Vector2.One));
        world.Step(0.02f);
        Assert.Equal((ButtonState.Hover, true), (later.Button().State, world.Input.PointsAtClickTarget));
        Gesture(Middle + Vector2.One, Middle + Vector2.One);
        Assert.Equal(["shown", "later"], clicks);
        Assert.Equal(ButtonState.Normal, shown.Button().State);
    }

    /// <summary>
    /// The limit lies between 6 and 12. The wall would log a click that the button missed, so a
    /// count of 0 means that nothing was clicked.
    /// </summary>
    [Theory]
    [InlineData(6, PointerButton.Left, 1)]
    [InlineData(12, PointerButton.Left, 0)]
    [InlineData(0, PointerButton.Right, 0)]
    public void Only_a_left_press_that_hardly_moves_is_a_click(float slip, PointerButton button, int count)
    {
        AddButton(canvas, "button");

        Gesture(Middle, Middle + new Vector2(slip, 0), button);

        Assert.Equal(count, clicks.Count);
    }

    [Fact]
    public void A_drag_quicker_than_a_frame_shows_every_phase_unless_it_began_on_a_widget()
    {
        var end = Middle + new Vector2(300, 0);
        // All the events are queued before the first frame, yet no phase may be lost. The move
        // before the press gives no touch.
        Assert.Equal(
            [new(Middle, TouchStage.Began), new(end, TouchStage.Moved), new Touch(end, TouchStage.Ended)], Gesture(Middle, end));

        AddButton(canvas, "button");
        Assert.Empty(Gesture(Middle, end));
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_wheel_pinches_over_the_world_and_scrolls_over_a_list_as_far_as_its_end()
    {
        var view = canvas.AddScrollingText("Story", 400, 200, TextStyle.Prose);
        ((Label)view.Content).Text = string.Join('\n', Enumerable.Repeat("line", 20));

        // Far more than 20 lines need, so the scroll must stop at the end. The view is 200 high
        // about the middle and y points up, so its lower edge is at -100 and the last line ends
        // just above it.
        world.Input.Post(new InputEvent.Wheel(Middle, -100));
        world.Step(0.02f);
        Assert.Equal(0, Controls.Pinch);
        var lastLine = world.Interface.Draw().Commands.Last(command => command.Text == "line");
        Assert.InRange(lastLine.Bounds.Transformed(lastLine.Matrix).Bottom, -100, -60);

        // This point is outside the list, so the wheel pinches instead.
        world.Input.Post(new InputEvent.Wheel(Vector2.Zero, 1));
        world.Step(0.02f);
        Assert.True(Controls.Pinch > 0);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void A_pinned_button_stays_in_its_corner_when_the_window_is_resized(int width, int height)
    {
        AddButton(canvas, "corner").Pinned(Pivots.TopRight, -50, -50);

        // Resized only after the button was pinned, so its place has to be worked out again. The
        // click is 3 pixels from the corner, inside the button only if it still touches both
        // edges.
        screen.Resolution = new Resolution(width, height);
        Gesture(new Vector2(width - 3, height - 3), new Vector2(width - 3, height - 3));

        Assert.Equal(["corner"], clicks);
    }

    private Sprite AddButton(Widget parent, string name) =>
        parent.AddSprite(name, "card_navy", 100, 100).OnClick(() => clicks.Add(name)).Silent();

    /// <summary>The hand brings the mouse to a point, presses, moves it to another and lets go.</summary>
    private List<Touch> Gesture(Vector2 from, Vector2 to, PointerButton button = PointerButton.Left)
    {
        world.Input.Post(new InputEvent.PointerMove(InputEvent.Mouse, from));
        world.Input.Post(new InputEvent.PointerDown(InputEvent.Mouse, from, button));
        world.Input.Post(new InputEvent.PointerMove(InputEvent.Mouse, to));
        world.Input.Post(new InputEvent.PointerUp(InputEvent.Mouse, to, button));
        var touches = new List<Touch>();
        while (!world.Input.IsIdle)
        {
            world.Step(0.02f);
            // Gathered after each step, since the last frame alone would not show how a drag
            // began.
            touches.AddRange(Controls.Touches);
        }

        return touches;
    }
}
