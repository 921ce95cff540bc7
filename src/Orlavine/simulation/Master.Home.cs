namespace Orlavine;

// Furniture and the luxury gems that raise a skill by themselves.
public sealed partial class Master
{
    public Furniture GetFurniture(string name) =>
        furnitureDictionary.TryGetValue(name, out int index)
            ? furniture[index]
            : throw new KeyNotFoundException($"There is no furniture \"{name}\".");

    /// <summary>
    /// Every thirty seconds each owned gem adds its level + 1 to its counter and pays one point once the
    /// counter reaches the skill: higher skills take longer, higher gem levels less.
    /// </summary>
    public void AddProgressToGems()
    {
        bool grew = false;
        if (hasHPGem) grew |= GemTick("Vitality Gem", ref vitality, "vitality", () => { hp.maxValue += 1; ui.UpdateHP(); });
        if (hasStamGem) grew |= GemTick("Stamina Gem", ref stamina, "stamina", () => { energy.maxValue += 1; ui.UpdateEnergy(); });
        if (hasResGem) grew |= GemTick("Resilience Gem", ref resilience, "resilience", () => { hunger.maxValue += 5; ui.UpdateHunger(); });
        if (hasIntGem) grew |= GemTick("Int. Gem", ref intelligence, "intelligence", null);
        if (hasChaGem) grew |= GemTick("Charisma Gem", ref charisma, "charisma", null);
        if (grew) ui.UpdateSkills();
    }

    private bool GemTick(string gemName, ref double skill, string skillName, Action? onGain)
    {
        if (!furnitureDictionary.TryGetValue(gemName, out int index)) return false;
        Furniture gem = furniture[index];
        int progress = gem.level + gem.currentProgress + 1;
        bool gained = skill <= progress;
        if (gained)
        {
            skill += 1;
            onGain?.Invoke();
            ui.Message("You gained 1 " + skillName + "!", 1);
            progress = 0;
        }
        gem.currentProgress = progress;
        furniture[index] = gem;
        return gained;
    }
}
