namespace Wardkeep.Game.Services;

/// <summary>The schemes by which discounts rotate.</summary>
public enum TypeTestingIAP
{
    /// <summary>Three packs at weekends, drawn anew every seven days.</summary>
    TestA = 0,

    /// <summary>One pack on every day, drawn anew every three days.</summary>
    TestC = 1,
}
