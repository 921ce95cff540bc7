namespace Orlavine;

// Energy, hunger and health change only here: clipped to their maximum, starvation costs health,
// and no health ends the life.
public sealed partial class Master
{
    /// <summary>No lower clip: callers check the energy they need first.</summary>
    public void AddEnergy(double amt)
    {
        energy.currentValue = Math.Min(energy.maxValue, energy.currentValue + amt);
        ui.UpdateEnergy();
    }

    public void AddHunger(double amt)
    {
        double result = Math.Min(hunger.maxValue, hunger.currentValue + amt);
        hunger.currentValue = result;
        if (result < 0)
        {
            // Empty the stomach before the health loss, so that a death it causes keeps the hunger it sets.
            hunger.currentValue = 0;
            AddHealth(Math.Floor(result / 5));
        }
        ui.UpdateHunger();
        CookiesRescueCheck();
    }

    public void AddHealth(double amt)
    {
        hp.currentValue = Math.Min(hp.maxValue, hp.currentValue + amt);
        if (hp.currentValue <= 0) Die();
        ui.UpdateHP();
        CookiesRescueCheck();
    }

    private void CookiesRescueCheck()
    {
        if (!gotCookies && CheckForCookies()) GetCookies();
    }
}
