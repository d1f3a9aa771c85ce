/*
 * Holds the four balances and passes each gain, purchase or use made here through Change, which
 * updates the field, writes it, announces it and flushes. Gains and the use of flasks and shields
 * are also reported to FirebaseInit first. Loading and resetting a profile set the fields
 * directly, without these events.
 */
namespace Wardkeep.Game.Foundation;

/// <summary>Gold, crystals, flasks and shields. Spending does not check the balance: callers ask first.</summary>
public sealed partial class DataHolder
{
    private int playerGold;
    private int playerCrystals;
    private int playerHpFlask;
    private int playerShields;

    /// <summary>
    /// The amounts of a new profile. When a saved profile is loaded they also replace an amount
    /// that cannot be used, while an absent amount becomes 0.
    /// </summary>
    public int StartGold { get; init; }
    public int StartCrystal { get; init; }
    public int StartHp { get; init; }
    public int StartShield { get; init; }

    public int GetGold => playerGold;
    public int GetCrystals => playerCrystals;
    public int GetHpPotions => playerHpFlask;
    public int GetShields => playerShields;

    /// <summary>
    /// A price equal to the balance passes, so 100 gold can buy something for 100.
    /// </summary>
    public bool CanSpendGold(int value) => playerGold >= value;

    public bool CanSpendCrystals(int value) => playerCrystals >= value;

    public bool CanUseHpFlask() => playerHpFlask > 0;

    public bool CanUseShield() => playerShields > 0;

    /// <summary>
    /// Neither this nor SpendCrystals reports to FirebaseInit, as they do not know what was bought;
    /// PayForCastle, for one, reports the item itself before spending.
    /// </summary>
    public void SpendGold(int value) => Change(ref playerGold, -value, GameEvents.GOLD_UPDATED, PLAYER_GOLDS);

    public void SpendCrystals(int value) => Change(ref playerCrystals, -value, GameEvents.CRYSTAL_UPDATED, PLAYER_CRYSTALS);

    public void AddGold(int value)
    {
        FirebaseInit.AddCurrency(FirebaseInit.Gold, value);
        Change(ref playerGold, value, GameEvents.GOLD_UPDATED, PLAYER_GOLDS);
    }

    public void AddCrystals(int value)
    {
        FirebaseInit.AddCurrency(FirebaseInit.Crystall, value);
        Change(ref playerCrystals, value, GameEvents.CRYSTAL_UPDATED, PLAYER_CRYSTALS);
    }

    public void AddHpFlasks(int value)
    {
        FirebaseInit.AddCurrency(FirebaseInit.Flask, value);
        Change(ref playerHpFlask, value, GameEvents.HP_FLASK_UPDATE, PLAYER_HP_FLASK);
    }

    public void AddShields(int value)
    {
        FirebaseInit.AddCurrency(FirebaseInit.Shield, value);
        Change(ref playerShields, value, GameEvents.SHIELD_UPDATE, PLAYER_SHIELDS);
    }

    /// <summary>
    /// Call only after CanUseHpFlask, as the count is lowered without a check.
    /// </summary>
    public void UseHpFlask()
    {
        FirebaseInit.SpendCurrency(FirebaseInit.Flask, 1, FirebaseInit.Flask);
        FirebaseInit.HpPotionUse();
        Change(ref playerHpFlask, -1, GameEvents.HP_FLASK_UPDATE, PLAYER_HP_FLASK);
    }

    public void UseShield()
    {
        FirebaseInit.UsedShield();
        FirebaseInit.SpendCurrency(FirebaseInit.Shield, 1, FirebaseInit.Shield);
        Change(ref playerShields, -1, GameEvents.SHIELD_UPDATE, PLAYER_SHIELDS);
    }

    /// <summary>
    /// Takes the field by reference, so the getters already return the new amount when listeners
    /// hear the event.
    /// </summary>
    private void Change(ref int balance, int amount, string eventType, string key)
    {
        // The sum is made in long and then held within int's range: 2,147,483,000 plus 10,000
        // stops at 2,147,483,647 instead of wrapping to a negative balance.
        balance = int.CreateSaturating((long)balance + amount);

        // Written before the listeners run: one that flushes must not save a purchase without its price.
        Prefs.Write(key, balance);
        Announce(eventType, balance);
        // Flushing after the event also stores whatever the listeners wrote.
        Save();
    }
}
