namespace Orlavine.Tests.Casino;

/// <summary>The counting rules of blackjack: totals with aces, the dealer's draws and the settlement.</summary>
public class BlackjackRuleTests
{
    private static List<PlayingCardValues> Hand(string cards) =>
        cards.Split(' ').Select(v => new PlayingCardValues { suit = 1, value = v }).ToList();

    [Theory]
    [InlineData("K Q", "20")]
    [InlineData("A 6", "7/17")]
    [InlineData("A K", "11/21")]
    [InlineData("A A", "2/22")]
    [InlineData("A A 9", "11/31")]
    [InlineData("2 3 4 5 6", "20")]
    public void Every_ace_counts_alike_in_each_total(string cards, string text) =>
        Assert.Equal(text, Orlavine.Casino.TotalText(Hand(cards)));

    [Theory]
    [InlineData("A 6", false)]   // 7 low, 17 high: stands at once
    [InlineData("10 6", true)]
    [InlineData("10 7", false)]
    [InlineData("A A 5", true)]  // 7 or 27
    [InlineData("10 6 A", false)] // a low 17
    [InlineData("A A A 4", true)] // 7 or 37
    [InlineData("10 6 6", false)] // bust: no more cards
    [InlineData("A 10", false)]
    public void Dealer_stands_on_17_to_21_counted_high_and_on_a_low_17(string cards, bool draws) =>
        Assert.Equal(draws, Orlavine.Casino.DealerDraws(Hand(cards)));

    [Theory]
    [InlineData("10 10", "10 7", "PlayerWin")]
    [InlineData("10 7", "10 9", "DealerWin")]
    [InlineData("10 8", "10 8", "Draw")]
    [InlineData("10 A", "10 6 5", "Draw")]      // two hands of 21
    [InlineData("10 9", "10 5 A 5", "DealerWin")] // the dealer's 21 beats 19
    [InlineData("10 5 6", "10 9", "PlayerWin")]
    [InlineData("10 9", "10 6 K", "DealerBust")]
    [InlineData("A A 9", "10 7", "DealerWin")]    // the player's hand counts 11
    [InlineData("A 9", "10 7", "PlayerWin")]      // 20 against 17
    public void Settlement_after_the_dealer_stands(string player, string dealer, string result) =>
        Assert.Equal(result, Orlavine.Casino.Settle(Hand(player), Hand(dealer)));

    [Theory]
    [InlineData("A K", "9 7", "PlayerBJ")]
    [InlineData("10 K", "A K", "DealerBJ")]
    [InlineData("A K", "A Q", "NatDraw")]
    [InlineData("10 9", "9 A", "")]   // 21 with the ace below does not count for the dealer
    [InlineData("A Q", "6 A", "PlayerBJ")]
    [InlineData("10 9", "K 7", "")]
    public void Naturals_need_a_ten_or_an_ace_showing_for_the_dealer(string player, string dealer, string result) =>
        Assert.Equal(result, Orlavine.Casino.CheckNaturals(Hand(player), Hand(dealer)));
}
