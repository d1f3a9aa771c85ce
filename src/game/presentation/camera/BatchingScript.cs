/*
 * Waits for the path search to report completion, lets five seconds pass in a routine, then hands
 * the scenery roots to StillScenery. The listener lives from creation to teardown.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>Declares the battlefield's scenery still, a while after the enemies' paths are known.</summary>
public sealed class BatchingScript : Component
{
    private const float SecondsToSettle = 5;

    public SceneObject? Root { get; init; }
    public SceneObject? Catsle { get; init; }
    public SceneObject? Portal { get; init; }

    protected override void OnCreate() => Messenger.AddListener(GameEvents.SearchComplete, OnSearchComplete);

    protected override void OnTearDown() => Messenger.RemoveListener(GameEvents.SearchComplete, OnSearchComplete);

    private void OnSearchComplete() => StartRoutine(BatchOnceSettled());

    private IEnumerator<Wait> BatchOnceSettled()
    {
        yield return Wait.Seconds(SecondsToSettle);
        // OfType drops null entries, so a root that was not set is skipped.
        foreach (var scenery in new[] { Root, Catsle, Portal }.OfType<SceneObject>())
            StillScenery.Declare(scenery);
    }
}
