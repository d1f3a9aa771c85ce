using static Wardkeep.Content.Effects.Hues;
using static Wardkeep.Content.Effects.Sprays;

namespace Wardkeep.Content.Templates;

/// <summary>The castle's model, with its torches burning, and a winter yard that waits for a winter battle.</summary>
public static class CastleLook
{
    public static SceneObject Dress(SceneObject body)
    {
        CastleModel.Castle.AddTreeTo(body);
        CastleModel.WinterYard.AddTreeTo(body.AddChild("WinterYard")).Active = false;
        foreach (var torch in (ReadOnlySpan<string>)["Torch1", "Torch2"])
            body.Part(torch).Owner.AddEmitter("Fire", 1, Glow(Ember, 2), Flames(Gold, Blood, 0.65f, 0.08f, rate: 9).Raised(0.2f));

        return body;
    }
}
