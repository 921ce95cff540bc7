using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>The leaderboard's own picture: a podium of three steps with a star over the winner's.</summary>
internal static class LeaderboardArt
{
    public static readonly Rgba Silver = Rgba.Hex("#AEB6C8"), Bronze = Rgba.Hex("#D08C54");

    public static readonly Drawing Podium = new("podium", new[]
    {
        Shape.Round(0.08f, 0.52f, 0.28f, 0.36f, 0.18f, Silver),
        Shape.Round(0.36f, 0.36f, 0.28f, 0.52f, 0.18f, Theme.Gold),
        Shape.Round(0.64f, 0.62f, 0.28f, 0.26f, 0.18f, Bronze),
        Shape.Tri(new Vector2(0.5f, 0.06f), new Vector2(0.4f, 0.28f), new Vector2(0.6f, 0.28f), Theme.AccentMe),
        Shape.Tri(new Vector2(0.38f, 0.14f), new Vector2(0.62f, 0.14f), new Vector2(0.5f, 0.31f), Theme.AccentMe),
    });
}
