namespace Orlavine;

/// <summary>
/// The catalogue content the game ships with, as the start-up hands it to the game state: entries in file
/// order, instance fields at their new-game values. Every load returns fresh lists and arrays, so the game
/// may sort and rewrite them freely and a second load starts from the shipped content again.
/// </summary>
public sealed class Catalogues
{
    public required List<Job> Jobs { get; init; }
    public required List<Item> Items { get; init; }
    public required List<Major> Majors { get; init; }
    public required List<Furniture> Furniture { get; init; }
    public required List<ToDo> ToDos { get; init; }

    /// <summary>The house of a new life with its widening price curve (<c>baseCost</c>, <c>multiplier</c>).</summary>
    public required House House { get; init; }

    /// <summary>Price of one class at each semester index.</summary>
    public required int[] CostsPerClassSemesters { get; init; }

    /// <summary>Credits at which each semester index begins, ascending from 0.</summary>
    public required int[] CreditsRequiredToPassSemesters { get; init; }

    /// <summary>The dating panel's items by type, each in file order.</summary>
    public required List<AestheticItem> Outfits { get; init; }
    public required List<AestheticItem> Shoes { get; init; }
    public required List<AestheticItem> Jewelry { get; init; }
    public required List<AestheticItem> Haircuts { get; init; }
}
