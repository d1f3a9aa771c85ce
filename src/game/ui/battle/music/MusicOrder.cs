namespace Wardkeep.Game.UI;

/// <summary>
/// Which of a season's pieces comes next. The early waves want calm pieces and the late ones driving pieces, but every piece is
/// heard once before any is heard again, so that a long battle goes on with music it has not heard before.
/// </summary>
public sealed class MusicOrder(IReadOnlyList<MusicPiece> pieces)
{
    // Longest unheard first.
    private readonly List<MusicPiece> heard = [];

    public MusicPiece Next(bool isLate)
    {
        var unheard = pieces.Except(heard).ToList();
        var next = unheard.Find(piece => piece.IsDriving == isLate) ?? unheard.FirstOrDefault()
            ?? heard.Find(piece => piece.IsDriving == isLate) ?? heard[0];
        heard.Remove(next);
        heard.Add(next);
        return next;
    }
}
