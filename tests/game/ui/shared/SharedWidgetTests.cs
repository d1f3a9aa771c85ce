/*
 * Tests the confirm dialog and the toasts on a bare canvas. xUnit creates a new instance for every
 * test, so each has its own game and canvas, and Dispose ends that game.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class SharedWidgetTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Panel canvas;

    public SharedWidgetTests() => canvas = game.World.Root.AddCanvas("Canvas");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_dialog_takes_no_click_while_it_fades_and_runs_only_the_latest_confirmed_action()
    {
        ConfirmScreen.Build(canvas);
        List<string> done = [];
        void Ask(string question) =>
            Messenger<string, Action, string>.Broadcast(
                GameEvents.ShowConfirmWindow, question, () => done.Add(question), "Button Click");

        Ask("declined");
        // At 0.3 seconds the dialog is still fading and refuses clicks; at 0.6 it takes them.
        Assert.False(game.Run(0.3f).CanClick("Yes"));
        game.Run(0.3f).Click("No").Run(0.6f);
        Ask("replaced");
        Ask("confirmed");
        Assert.Equal("confirmed", game.Run(0.6f).TextOf("Message"));
        game.Click("Yes").Run(0.6f);

        Assert.Equal(["confirmed"], done);
        // Nothing may be left under the pointer, or a faded dialog would go on swallowing clicks.
        Assert.Null(game.World.Interface.HitTest(Vector2.Zero));
    }

    [Fact]
    public void Toasts_reuse_the_oldest_label_and_end_in_real_time_with_its_colour_restored()
    {
        List<Label> labels =
            [canvas.AddLabel("First", 400, 40, TextStyle.Light), canvas.AddLabel("Second", 400, 40, TextStyle.Light)];
        var toast = canvas.Owner.Add(new Toast { Txts = labels });
        // Stopped game time shows that the toasts count real seconds.
        Clock.Scale = 0;

        foreach (var text in new[] { "one", "two", "three" })
            toast.ShowToast(text, duration: 1);

        // With two labels, the third toast takes the first label, whose text is the oldest.
        Assert.Equal(("three", "two"), (game.Run(1).TextOf("First"), game.TextOf("Second")));
        game.Run(1.2f);
        Assert.All(labels, label => Assert.Equal((false, Color.White), (label.Enabled, label.Color)));
    }
}
