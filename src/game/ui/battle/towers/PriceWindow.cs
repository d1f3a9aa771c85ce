namespace Wardkeep.Game.UI;

/// <summary>A window whose buttons turn grey or live as energy and souls change. It listens even while it is closed.</summary>
public abstract class PriceWindow : Component
{
    private int souls;

    protected float Energy { get; private set; }

    /// <summary>A new tower takes a soul on top of its energy.</summary>
    protected bool CanAffordTower(float cost) => souls > 0 && cost <= Energy;

    protected abstract void Redraw();

    protected override void OnCreate()
    {
        Messenger<float>.AddListener(GameEvents.ENERGY_UPDATE, OnEnergy);
        Messenger<int>.AddListener(GameEvents.SOULS_UPDATE, OnSouls);
    }

    protected override void OnTearDown()
    {
        Messenger<float>.RemoveListener(GameEvents.ENERGY_UPDATE, OnEnergy);
        Messenger<int>.RemoveListener(GameEvents.SOULS_UPDATE, OnSouls);
    }

    private void OnEnergy(float energy)
    {
        Energy = energy;
        if (Owner.IsInPlay)
            Redraw();
    }

    private void OnSouls(int count)
    {
        souls = count;
        if (Owner.IsInPlay)
            Redraw();
    }
}
