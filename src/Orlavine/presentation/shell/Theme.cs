/*
 * Holds the type sizes as compile-time constants and the colours as read-only values set once,
 * when the class is first initialised. The layouts pick them by role, so a change here reaches
 * every screen that uses that role.
 */
using Orlavine.Engine;

namespace Orlavine;

/// <summary>The palette and type sizes of both art sets, on the 1080 x 1920 canvas.</summary>
internal static class Theme
{
    // Type: titles about 64, body 44, small print 34, never below 30.
    public const float Title = 64f;
    public const float Body = 44f;
    public const float Small = 34f;
    /// <summary>
    /// Only a floor to keep to; nothing in this class enforces it.
    /// </summary>
    public const float Least = 30f;

    // New art: one calm background, white cards, one accent per menu.
    public static readonly Rgba BackgroundTop = Rgba.Hex("#E9EEFB");
    public static readonly Rgba BackgroundBottom = Rgba.Hex("#F7F1FA");
    public static readonly Rgba Card = Rgba.Hex("#FFFFFF");
    /// <summary>
    /// Also the face of the new art's message box, under white text, so it has to stay dark.
    /// </summary>
    public static readonly Rgba Ink = Rgba.Hex("#27304A");
    public static readonly Rgba InkSoft = Rgba.Hex("#6B7390");
    public static readonly Rgba Track = Rgba.Hex("#E3E7F2");
    public static readonly Rgba CashGreen = Rgba.Hex("#2FA866");
    public static readonly Rgba Gold = Rgba.Hex("#F5B731");
    /// <summary>
    /// The alpha of 0.45 dims what lies beneath without hiding it. The colour stops no input; the
    /// veils set BlocksInput for that.
    /// </summary>
    public static readonly Rgba Blocker = new(0.1f, 0.12f, 0.2f, 0.45f);

    /// <summary>
    /// The old art passes these accents to its menus too, so a change shows in both sets.
    /// </summary>
    public static readonly Rgba AccentMe = Rgba.Hex("#6C63FF");
    public static readonly Rgba AccentWork = Rgba.Hex("#2E9BF0");
    public static readonly Rgba AccentJobs = Rgba.Hex("#F08A24");
    public static readonly Rgba AccentStore = Rgba.Hex("#E8497A");
    public static readonly Rgba AccentSchool = Rgba.Hex("#8E5BE8");
    public static readonly Rgba AccentHome = Rgba.Hex("#2DB38A");
    /// <summary>
    /// Same value as Gold and Energy but held separately, so changing one leaves the others as they
    /// are.
    /// </summary>
    public static readonly Rgba AccentShop = Rgba.Hex("#F5B731");
    public static readonly Rgba AccentBank = Rgba.Hex("#3A7BD5");
    public static readonly Rgba AccentCity = Rgba.Hex("#D9544F");

    public static readonly Rgba Health = Rgba.Hex("#EF5A5A");
    public static readonly Rgba Energy = Rgba.Hex("#F5B731");
    public static readonly Rgba Hunger = Rgba.Hex("#F0883E");

    // Old art: plain square panels and text buttons.
    public static readonly Rgba OldBackground = Rgba.Hex("#3B4A5C");
    public static readonly Rgba OldPanel = Rgba.Hex("#D9DEE5");
    public static readonly Rgba OldButton = Rgba.Hex("#5C7A99");
    public static readonly Rgba OldButtonText = Rgba.Hex("#FFFFFF");
    /// <summary>
    /// Serves for text and outlines alike, and stands in where the new art would use InkSoft.
    /// </summary>
    public static readonly Rgba OldInk = Rgba.Hex("#1E2630");
    public static readonly Rgba OldBarBack = Rgba.Hex("#8792A0");
}
