/*
 * Holds three fixed pictures, each a list of flat shapes placed in coordinates from 0 to 1, with y
 * growing downwards. List order matters, since a later shape covers an earlier one where they
 * overlap. The drawings are built once, when the type initialises, and then shared by the widgets
 * that show them.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>The business panel's pictures: the shop front, and a man and a woman for the staff rows.</summary>
internal static class BusinessIcons
{
    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The five awning stripes are 0.16 wide from 0.1 on, so they meet edge to edge and end at 0.9,
    /// a little beyond the wall, which spans 0.14 to 0.86.
    /// </summary>
    public static readonly Drawing Shop = new("shop", new[]
    {
        Shape.Box(0.14f, 0.4f, 0.72f, 0.5f, Rgba.Hex("#F4E9DA")),
        Shape.Tri(V(0.08f, 0.42f), V(0.5f, 0.12f), V(0.92f, 0.42f), Rgba.Hex("#2E9BF0")),
        Shape.Box(0.1f, 0.4f, 0.16f, 0.1f, Rgba.Hex("#E8497A")),
        Shape.Box(0.26f, 0.4f, 0.16f, 0.1f, Rgba.White),
        Shape.Box(0.42f, 0.4f, 0.16f, 0.1f, Rgba.Hex("#E8497A")),
        Shape.Box(0.58f, 0.4f, 0.16f, 0.1f, Rgba.White),
        Shape.Box(0.74f, 0.4f, 0.16f, 0.1f, Rgba.Hex("#E8497A")),
        Shape.Box(0.22f, 0.58f, 0.26f, 0.18f, Rgba.Hex("#8FD3F4")),
        Shape.Box(0.56f, 0.58f, 0.2f, 0.32f, Rgba.Hex("#8B5A2B")),
        Shape.Disc(0.72f, 0.75f, 0.02f, Rgba.Hex("#F5B731")),
    });

    public static readonly Drawing Man = new("man", new[]
    {
        Shape.Round(0.18f, 0.56f, 0.64f, 0.4f, 0.6f, Rgba.Hex("#2E9BF0")),
        Shape.Tri(V(0.44f, 0.56f), V(0.56f, 0.56f), V(0.5f, 0.74f), Rgba.White),
        Shape.Disc(0.5f, 0.34f, 0.19f, Rgba.Hex("#E9B48A")),
        Shape.Round(0.31f, 0.12f, 0.38f, 0.14f, 0.9f, Rgba.Hex("#4A3426")),
    });

    /// <summary>
    /// Long hair comes first, behind body and face; the fringe comes after the face to lie on the
    /// forehead.
    /// </summary>
    public static readonly Drawing Woman = new("woman", new[]
    {
        Shape.Round(0.22f, 0.18f, 0.56f, 0.5f, 0.9f, Rgba.Hex("#8B4A2B")),
        Shape.Round(0.18f, 0.58f, 0.64f, 0.38f, 0.6f, Rgba.Hex("#E8497A")),
        Shape.Disc(0.5f, 0.36f, 0.18f, Rgba.Hex("#F2C29B")),
        Shape.Round(0.32f, 0.15f, 0.36f, 0.13f, 0.9f, Rgba.Hex("#8B4A2B")),
    });
}
