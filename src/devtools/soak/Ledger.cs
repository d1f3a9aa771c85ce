namespace Wardkeep.DevTools.Soak;

/// <summary>The receipts for what a profile gains: a purchase, a reward or a win must have just been seen for each gain.</summary>
public sealed class Ledger(Tally tally)
{
    /// <summary>An ad pays half a second after it has been watched, and nothing else waits so long.</summary>
    private const double SecondsAReceiptLasts = 1.5;

    private double lastReceipt = double.NegativeInfinity;
    private string? pendingReceipt;

    /// <summary>Notes a legitimate source of goods that was seen just now.</summary>
    public void Receive(string source) => pendingReceipt ??= source;

    /// <summary>Matches the gains since the last check with the receipts; a payment in the same moment explains them too.</summary>
    /// <exception cref="SoakFault">Something rose that nothing explains.</exception>
    public void Check(Progress now, Progress earlier, double seconds)
    {
        if (pendingReceipt is not null)
            (lastReceipt, pendingReceipt) = (seconds, null);

        if (now.FirstGainOver(earlier) is not { } gain)
            return;

        if (now.IsPaidFor(earlier))
            tally.PaidGains++;
        else if (seconds - lastReceipt <= SecondsAReceiptLasts)
            tally.ReceivedGains++;
        else
            throw new SoakFault($"{gain} with no purchase, reward or win.");
    }
}
