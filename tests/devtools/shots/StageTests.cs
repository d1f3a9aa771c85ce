/*
 * Checks which window sizes the settings panel offers when a shot of a given size is staged.
 */
using Wardkeep.DevTools.Shots;

namespace Wardkeep.Tests.DevTools.Shots;

public sealed class StageTests
{
    /// <summary>
    /// A size is offered only if both its sides fit: at 1100 x 700, 1024 x 768 is too tall and 1280
    /// x 720 too wide. The shot's own size is added where the usual ones lack it.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080, "800 x 600, 1024 x 768, 1280 x 720, 1280 x 800, 1366 x 768, 1440 x 900, 1600 x 900, 1680 x 1050, 1920 x 1080, 2560 x 1080")]
    [InlineData(1024, 768, "800 x 600, 1024 x 768")]
    [InlineData(1100, 700, "800 x 600, 1100 x 700")]
    public void A_shot_s_settings_offer_the_sizes_of_a_window_on_a_display_of_the_shot_s_size(int width, int height, string sizes)
    {
        using var stage = new Onlooker(new Resolution(width, height));

        var picker = stage.InMenu().Choose("Settings/Face").Find<SettingsPanel>().resolutionPicker;

        Assert.Equal((sizes, $"{width} x {height}"), (string.Join(", ", picker.Items), picker.Value));
    }

    /// <summary>
    /// Captures nothing, since the test needs the staged menu but no picture.
    /// </summary>
    private sealed class Onlooker(Resolution size) : Stage(new PlainTextMeasurer(), size, "en")
    {
        public override void Capture(TestGame subject, string suffix = "") { }
    }
}
