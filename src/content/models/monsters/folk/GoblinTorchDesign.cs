/*
 * Adds a lid on the left arm and wild hair to the shared goblin, and puts a torch in its right
 * hand. The torch carries a part named Fire, which the ambient flicker finds by that name once the
 * torch has joined the model.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A wild-haired goblin that brandishes a burning torch and hides behind a pot lid.</summary>
internal sealed class GoblinTorchDesign : GoblinDesign
{
    protected override Dyes[] Levels =>
        [Look(0x9CC23C, 0xE0482A, 0xFF8A24), Look(0xD8904A, 0x3A3448, 0xFF4A2A), Look(0xB85A5A, 0xF2EAD8, 0x4AB4FF)];

    /// <summary>
    /// The left arm lies at negative x, as On does not mirror. The knob repeats the lid's turn and
    /// sits about 0.1 along its axis, so the two must be turned and moved together.
    /// </summary>
    protected override Model Sculpt() => Goblin("GoblinTorch", Torch().Turned(x: 14, z: -18))
        .On("LeftArm", arm => arm
            .Add(Cone(7, 0.32f, 0.1f).Turned(x: 90, y: -35).At(-0.58f, 0.8f, 0.44f), Palette.Iron)
            .Add(Gem(0.07f, sides: 4).Turned(x: 90, y: -35).At(-0.64f, 0.8f, 0.53f), Palette.Brass))
        .On("Head", head => Face(head, scowl: 28).Add(
            (Ruff(6, 0.2f, 0.3f, 0.5f, 0.18f) + Ruff(3, 0.06f, 0.12f, 0.85f, 0.17f)).Roughened(0.05f).Turned(x: -24)
                .At(0, HeadY + 0.24f, -0.04f),
            Trim));

    private protected override Repertoire Choreograph() => Moves(Attacks.Armed) with { Ambient = Gaits.Flicker("Fire") };

    /// <summary>
    /// The flame rises from 0.72, inside the iron cup. Facets below 0.95 keep the same flame colour
    /// in all looks, and those above take the look's Spark.
    /// </summary>
    private static Model Torch() => Model.Named("Torch")
        .Add(Taper(4, 0.045f, 0.07f, 0.95f).At(0, -0.25f, 0), Palette.DarkWood)
        .Add(Taper(5, 0.1f, 0.17f, 0.2f).At(0, 0.55f, 0), Palette.Iron)
        .Point("Muzzle", (0, 0.9f, 0))
        .Socket("Weapon", (0, 0.8f, 0))
        .Part("Fire", (0, 0.72f, 0), fire => fire.Add(
            Flame(0.26f, 0.8f).At(0, 0.72f, 0), (centre, _) => centre.Y < 0.95f ? Palette.Flame.Glowing : Spark.Glowing));
}
