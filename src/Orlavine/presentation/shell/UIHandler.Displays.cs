/*
 * Copies the player's figures from master into the labels, bars and alerts of the art set that
 * useNewArt selects. Nothing here subscribes to a change: the screen shows the values as they
 * stood at the last call of the matching update method. The three vitals go through one shared
 * method, which also switches their alerts, while cash goes through writers that remember what
 * they last wrote.
 */
using System.Globalization;
using SystemExtensions;

namespace Orlavine;

// The top bar and stats panel: cash, vitals, skills, play time and multipliers.
public sealed partial class UIHandler
{
    /// <summary>
    /// One writer per label: each remembers its last label, prefix and digits, so two labels
    /// sharing one would fail its check and be formatted at every call.
    /// </summary>
    private readonly ShownAmount shownCash = new(), shownLifetimeCash = new();

    /// <summary>A vital at this share of its maximum or below is low: its alert shows and its text says so.</summary>
    public const double LowVitalShare = 0.1;
    public const string LowVitalWord = "Low";

    public void UpdateCashText()
    {
        // The writer compares the prefix by reference, which holds for these literals; a prefix
        // built anew at each call would force a rewrite every time.
        if (useNewArt)
        {
            shownCash.Write(cashText, "", master.cash);
            shownLifetimeCash.Write(lifetimeCashText, "", master.lifetimeCash);
        }
        else
        {
            shownCash.Write(cashText, "$", master.cash);
            shownLifetimeCash.Write(lifetimeCashText, "Lifetime Cash\n$", master.lifetimeCash);
        }
    }

    public void UpdateAllStats()
    {
        UpdateHP();
        UpdateEnergy();
        UpdateHunger();
    }

    public void UpdateHP() => UpdateVitalBar(master.hp, hpText, hpFill, newStatsHPBar, newUpperHpTxt, vitAlert, fridgeHand);
    public void UpdateEnergy() => UpdateVitalBar(master.energy, energyText, energyFill, newStatsEnBar, newUpperEnTxt, enAlert, bedHand);
    public void UpdateHunger() => UpdateVitalBar(master.hunger, hungerText, hungerFill, newStatsResBar, newUpperHunTxt, resAlert, fridgeHand);

    private void UpdateVitalBar(Stat stat, Engine.Label text, Engine.FillBar fill, Engine.FillBar statsBar,
        Engine.Label upperText, Engine.Widget alert, Engine.Widget hand)
    {
        string separator = useNewArt ? "/" : " / ";
        // The fill bar clamps, so test the true share: a negative or overfull stat still decides.
        bool low = stat.currentValue / stat.maxValue <= LowVitalShare;
        // A low vital says so in a word, not only by its bar's colour and length.
        string mark = low ? LowVitalWord + " " : "";
        // With 8 of 100 the share is 0.08, so the text starts with "Low "; 10 of 100 still counts
        // as low, 11 does not.
        string value = mark + DoubleExtensions.MakeString(stat.currentValue) + separator + DoubleExtensions.MakeString(stat.maxValue);
        // Where the scale's names do not fit the one line, the same amounts in the scale's symbols.
        string? shorter = ShorterAmounts.Pair(stat.currentValue, separator, stat.maxValue) is { } pair ? mark + pair : null;
        // Narrowed for drawing only: 0.1 as a float lies slightly above the double 0.1, so testing
        // this value would miss a stat at exactly a tenth.
        float amount = (float)(stat.currentValue / stat.maxValue);
        text.Text = value;
        // Assigned even when null, so the short form of an earlier, larger amount does not linger.
        text.ShortText = shorter;
        fill.Amount = amount;
        if (useNewArt)
        {
            var colour = newArtBarGradient.Evaluate(amount);
            fill.FillColor = colour;
            statsBar.Amount = amount;
            statsBar.FillColor = colour;
            upperText.Text = value;
            upperText.ShortText = shorter;
        }
        // Below version 4 the alerts and hands are left as they stand, neither shown nor hidden.
        if (master.versionController >= 4)
        {
            if (low)
            {
                houseAlert.SetActive(true);
                alert.SetActive(true);
                hand.SetActive(true);
            }
            else
            {
                // The house alert has other causes too, so recovery hides it only when the flag
                // reports none.
                if (!houseAlertActiveForOtherReasons) houseAlert.SetActive(false);
                alert.SetActive(false);
                hand.SetActive(false);
            }
        }
    }

    public void UpdateSkills()
    {
        // Follows the player's culture, so 2.5 reads "2,5" where the comma is the decimal sign.
        string F(double v) => v.ToString(CultureInfo.CurrentCulture);
        if (useNewArt)
        {
            vitalityText.Text = F(master.vitality);
            staminaText.Text = F(master.stamina);
            resilienceText.Text = F(master.resilience);
            intelligenceText.Text = F(master.intelligence);
            charismaText.Text = F(master.charisma);
        }
        else
        {
            vitalityText.Text = "Vitality: " + F(master.vitality);
            staminaText.Text = "Stamina: " + F(master.stamina);
            resilienceText.Text = "Resilience: " + F(master.resilience);
            intelligenceText.Text = "Intelligence: " + F(master.intelligence);
            charismaText.Text = "Charisma: " + F(master.charisma);
        }
    }

    public void UpdatePlayTimeText()
    {
        string time = master.GetPlayTimeString();
        playTimeText.Text = useNewArt ? time : "Total Play Time: " + time;
    }

    public void UpdateMultiplierText()
    {
        string gain = DoubleExtensions.MakeMultiplierString(master.GetMultiplier());
        multiplierText.Text = useNewArt ? gain : "Reset for an additional " + gain + " multiplier!";
    }

    public void UpdateCurrentMultText()
    {
        string current = DoubleExtensions.MakeMultiplierString(master.multiplier);
        currentMultiplierText.Text = useNewArt ? current : "Current Multiplier: " + current;
    }
}
