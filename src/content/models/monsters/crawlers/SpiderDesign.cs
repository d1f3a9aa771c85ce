namespace Wardkeep.Content.Models;

/// <summary>What the spiders share: eight legs, their scuttle, and the trick of playing dead.</summary>
internal abstract class SpiderDesign : MonsterDesign
{
    private static readonly float[] LegHeadings = [-52, -18, 16, 50];

    /// <summary>Adds four copies of a leg that reaches out along +x from the y axis, fanned about the hips.</summary>
    protected static void AddLegs(Model body, Shape leg, Vector3 hips, Pattern paint)
    {
        foreach (var (index, heading) in LegHeadings.Index())
            body.Pair($"Leg{index + 1}", hips, part => part.Add(leg.Turned(y: heading).At(hips with { Y = 0 }), paint));
    }

    private protected static Repertoire Moves(float stride) => new(
        stride,
        Gaits.Scuttle(swing: 15),
        [Attacks.Bite, Attacks.Pounce, Attacks.Savage + Attacks.Leap(0.4f)],
        Deaths.BellyUp)
    {
        FakesDeath = true,
    };
}
