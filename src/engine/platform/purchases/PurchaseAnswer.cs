namespace Wardkeep.Engine.Platform;

/// <summary>What the game tells the store about a delivery.</summary>
public enum PurchaseAnswer
{
    /// <summary>The store may forget the transaction.</summary>
    Complete,

    /// <summary>The store delivers it again at each start until it is confirmed.</summary>
    Pending,
}
