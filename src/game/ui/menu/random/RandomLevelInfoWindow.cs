/*
 * Holds four choices, each a number from 0 to 2 that is stored in Prefs, and previews a map. Show
 * and ChangeSize lead to GenerateMap, which seeds Chance, reads the stored choices if the window
 * was just opened, has mapSaver lay a road and draws it. The Change methods adjust and save one
 * choice, then refresh the labels, buttons and marks. StartMission builds the level from the same
 * fields.
 */
namespace Wardkeep.Game.UI;

/// <summary>Lets the player shape a random level: this file holds the choices and the road's preview, the other starts the level.</summary>
public sealed partial class RandomLevelInfoWindow : Component
{
    public const string SizeKey = "selectedSize_key";
    public const string DifficultyKey = "selectedDifficulty_key";
    public const string ResourcesKey = "selectedResources_key";
    public const string WavesKey = "selectedWaves_key";

    /// <summary>The name of the button that lowers a choice; the other is called "more".</summary>
    public const string Less = "less";

    /// <summary>The middle of a row of marks.</summary>
    public const float MarksX = 480;

    private const float MarkSpacing = 80;
    /// <summary>
    /// These values also index WaveCounts, SizeNames and the difficulty and budget tables, so a
    /// wider range needs an entry more in each.
    /// </summary>
    private const int Lowest = 0, Middle = 1, Highest = 2;
    private const int MissionsForWinter = 29;

    private static readonly int[] WaveCounts = [10, 15, 20];
    private static readonly string[] SizeNames = ["XS", "M", "XL"];

    private int selectedWaves, selectedSize, selectedResources, selectedDifficulty;

    public required Widget myWidget;
    public required PictureView mapPreview;
    public required MapSketch sketch;
    public required Label wavesCount;
    public required Sprite[] wavesButtons;
    public required Label mapSize;
    public required Sprite[] mapSizeButtons;
    public required SceneObject[] difficulty;
    public required Sprite[] difficultyButtons;
    public required SceneObject[] resources;
    public required Sprite[] resourcesButtons;
    public required Toggle winterCheck;
    public required MapSaver mapSaver;
    public required BalanceCreator balanceCreator;
    /// <summary>
    /// Makes the next GenerateMap read the stored choices; ReadChoices clears it, so later maps in
    /// the same opening keep the choices in memory and the winter toggle.
    /// </summary>
    public bool firstGenerationAfterOpen = true;

    /// <summary>When it is not 0, the seed of every map; for bringing a logged map back.</summary>
    public static int RandomSeed { get; set; }

    private static int CompletedMissions => DataHolder.Link.GetCountCompliteMissions;

    public void Show()
    {
        firstGenerationAfterOpen = true;
        GenerateMap();
        myWidget.ShowAnimation();
    }

    public void Hide() => myWidget.HideAnimation();

    public void GenerateMap()
    {
        Seed();
        if (firstGenerationAfterOpen)
            ReadChoices();

        mapPreview.Picture = sketch.DrawTexture(mapSaver.CreatePathAndDropAreas(selectedSize));
        UpdateValues();
    }

    public void ChangeWaves(Sprite sender) => Change(ref selectedWaves, WavesKey, sender);

    public void ChangeDifficulty(Sprite sender) => Change(ref selectedDifficulty, DifficultyKey, sender);

    public void ChangeResources(Sprite sender) => Change(ref selectedResources, ResourcesKey, sender);

    public void ChangeSize(Sprite sender)
    {
        Change(ref selectedSize, SizeKey, sender);
        // Size is the one choice that shapes the road, so the others leave the preview as it is.
        GenerateMap();
    }

    private static void Seed()
    {
        // A set RandomSeed gives the same seed each time; a drawn one is logged below, so that its
        // map can be brought back.
        var seed = RandomSeed != 0 ? RandomSeed : Chance.Range(int.MinValue, int.MaxValue);
        Chance.Seed(seed);
        if (RandomSeed == 0)
            Log.Error(FormattableString.Invariant($"{seed}"));
    }

    private static int ReadChoice(string key) => Prefs.ReadInt(key, fallback: Middle, min: Lowest, max: Highest);

    private static void ShowButtons(Sprite[] buttons, int value)
    {
        buttons[0].SpriteName = value == Lowest ? "round_gray_bg_big" : "round_blue_bg_big";
        buttons[1].SpriteName = value == Highest ? "round_gray_bg_big" : "round_blue_bg_big";
    }

    /// <summary>Shows one mark more than the value, centred as a row.</summary>
    private static void ShowMarks(SceneObject[] marks, int value)
    {
        foreach (var (index, mark) in marks.Index())
        {
            mark.Active = index <= value;
            // The shown marks run from index 0 to value, so value / 2 is their middle: value 1
            // puts two at 440 and 520, value 2 puts three at 400, 480 and 560.
            mark.Transform.LocalPosition = Vector3.UnitX * (MarksX + (index - value / 2f) * MarkSpacing);
        }
    }

    private void ReadChoices()
    {
        firstGenerationAfterOpen = false;
        (selectedSize, selectedDifficulty) = (ReadChoice(SizeKey), ReadChoice(DifficultyKey));
        (selectedResources, selectedWaves) = (ReadChoice(ResourcesKey), ReadChoice(WavesKey));
        // Below 29 completed missions the toggle is off and its parent hidden; from 29 on it is
        // shown and starts ticked at each opening.
        winterCheck.Value = winterCheck.Owner.Parent!.Active = CompletedMissions >= MissionsForWinter;
    }

    private void Change(ref int choice, string key, Sprite sender)
    {
        // The name of the sender's object decides the direction, so renaming the "less" button
        // would make it raise the choice. The clamp holds the ends: raising 2 gives 2 again.
        choice = Math.Clamp(choice + (sender.Owner.Name == Less ? -1 : 1), Lowest, Highest);
        Prefs.Write(key, choice);
        Prefs.Flush();
        UpdateValues();
    }

    private void UpdateValues()
    {
        ShowButtons(wavesButtons, selectedWaves);
        ShowButtons(mapSizeButtons, selectedSize);
        ShowButtons(difficultyButtons, selectedDifficulty);
        ShowButtons(resourcesButtons, selectedResources);
        wavesCount.ShowNumber(WaveCounts[selectedWaves]);
        mapSize.Text = SizeNames[selectedSize];
        ShowMarks(difficulty, selectedDifficulty);
        ShowMarks(resources, selectedResources);
    }
}
