namespace Wardkeep.Engine.Widgets;

/// <summary>A choice of one text out of several, from a list that opens over everything else when it is clicked.</summary>
public sealed class ChoiceList : Component, IClickTarget
{
    private SceneObject? openList;

    /// <summary>Raised when the player picks an entry, not when <see cref="Value"/> is set.</summary>
    public event Action? Changed;

    /// <summary>Builds the opened list under the given object. Its rows call <see cref="Pick"/>.</summary>
    public required Action<ChoiceList, SceneObject> BuildList { get; init; }

    public List<string> Items { get; } = [];

    public string Value { get; set; } = "";

    public bool IsOpen => openList is not null;

    public void OnClick()
    {
        if (IsOpen || Items.Count == 0)
            return;

        openList = Owner.GetInParents<Canvas>()!.Owner.AddChild("OpenList");
        var outside = openList.AddChild("Outside");
        outside.Add(new Widget());
        outside.Add(new Anchor { FillsWidth = true, FillsHeight = true }).Apply();
        outside.Add(new HitBox());
        outside.Add(new Button()).Clicked += Close;

        // Escape takes back the list alone, as a click beside it does, rather than the screen that the list opened over.
        openList.Add(new KeyCatcher(onEscape: Close));
        BuildList(this, openList);
    }

    public void Pick(string item)
    {
        Close();
        Value = item;
        Changed?.Invoke();
    }

    public void Close()
    {
        if (openList.OrNull() is { } list)
        {
            list.Active = false;
            list.Destroy();
        }

        openList = null;
    }

    protected override void OnDeactivated() => Close();
}
