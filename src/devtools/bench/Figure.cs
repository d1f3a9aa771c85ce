namespace Wardkeep.DevTools.Bench;

/// <summary>One measurement beside its budget.</summary>
public sealed record Figure(string Name, double Value, double Budget, string Unit, bool BudgetIsCeiling)
{
    public bool IsMet => BudgetIsCeiling ? Value <= Budget : Value >= Budget;

    public static Figure AtMost(string name, double value, double budget, string unit = "") => new(name, value, budget, unit, true);

    public static Figure AtLeast(string name, double value, double budget, string unit = "") => new(name, value, budget, unit, false);
}
