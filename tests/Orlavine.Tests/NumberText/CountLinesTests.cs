/*
 * Checks that the line count is the number of \n characters plus one, so empty text has one line
 * and a lone \r adds none.
 */
using SystemExtensions;

namespace Orlavine.Tests.NumberText;

public class CountLinesTests
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("Too tired!", 1)]
    [InlineData("two\nwords", 2)]
    [InlineData("word\n", 2)]
    [InlineData("\n\n", 3)]
    [InlineData("carriage\r\nreturn", 2)]
    [InlineData("only\rreturns", 1)]
    public void Counts_line_feeds_plus_one(string text, int expected)
    {
        Assert.Equal(expected, StringExtensions.CountLines(text));
    }
}
