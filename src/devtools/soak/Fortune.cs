/*
 * Helps a running battle along, one seeded draw at a time: Turn, called between a random player's
 * clicks, picks whether to add resources, let time pass or end the battle. Each deed is noted in
 * the session's trail before it happens, so a fault it causes is preceded by its reason.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Soak;

/// <summary>Random clicks neither earn much nor end many battles, so now and then a running battle is helped along.</summary>
public sealed class Fortune(Session session)
{
    private const float WatchedSeconds = 8;
    private const int LossesBeforeHint = 3;

    private TestGame Game => session.Game;

    public void Turn()
    {
        // Does nothing until the battle is prepared, nor while time is slowed or stopped or a
        // scene is loading.
        if (session.Battle is null || Clock.Scale < 1 || LoadingScript.Link.IsLoading)
            return;

        // With units about, the six entries give odds of 2 in 6, 3 in 6 and 1 in 6.
        Action[] turns = Game.World.Find<UnitBase>() is null ? [Enrich] : [Enrich, Enrich, Watch, Watch, Watch, End];
        session.Pick(turns)();
    }

    private void Enrich()
    {
        session.Note("enrich the battle");
        var purse = Game.Find<EnergyGenerator>();
        purse.FastAddEnergy();
        purse.AddSouls();
    }

    private void Watch()
    {
        session.Note("watch the battle");
        session.Wait(WatchedSeconds);
    }

    private void End()
    {
        (string Name, Action Happen)[] ends =
        [
            ("victory", () => Game.WinBattle()),
            ("victory", () => Game.WinBattle()),
            ("defeat", () => Game.LoseBattle()),
            ("yet another defeat", LoseAsBefore),
            ("overflow", () => Messenger.Broadcast(GameEvents.UnitsOverflow)),
        ];
        var end = session.Pick(ends);
        session.Note($"end the battle in {end.Name}");
        end.Happen();
    }

    private void LoseAsBefore()
    {
        // Puts three losses to one monster in the profile before the real defeat.
        for (var loss = 0; loss < LossesBeforeHint; loss++)
            Game.Profile.LoseWithLastHit(UnitTypes.Spiderling, unitLevel: 0, waveIndex: 0, idInWave: 0);
        Game.LoseBattle(UnitTypes.Spiderling);
    }
}
