using System.Globalization;
using SystemExtensions;

namespace Orlavine;

// What the store and the fridge confirm: the units bought, over their row, and what a meal gave, over
// the hunger bar that moved.
public sealed partial class UIHandler
{
    public void ShowBought(Item item, double units)
    {
        PlaySound(SoundEffect.Purchase);
        storeEntryByLabel.TryGetValue(item.label, out var row);
        FeedbackDone("+" + units.ToString("N0", CultureInfo.CurrentCulture) + " " + item.label, row?.itemName);
    }

    public void ShowAte(double hungerGained, double healthGained)
    {
        if (hungerGained <= 0 && healthGained <= 0) return;
        string text = "+" + DoubleExtensions.MakeString(Math.Max(0, hungerGained)) + " hunger";
        if (healthGained > 0) text += ", +" + DoubleExtensions.MakeString(healthGained) + " health";
        FeedbackAmount(text, hungerText);
    }
}
