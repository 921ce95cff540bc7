namespace Orlavine;

/// <summary>One playing card: its suit and its face text.</summary>
public struct PlayingCardValues
{
    public int suit;
    public string value;
}
