using Orlavine.Engine;

namespace Orlavine;

/// <summary>A row of the dating panel's clothes lists: a catalogue item to buy, or an owned one to wear.</summary>
public delegate ItemEntry ClothesRowTemplate(AestheticItem item, bool owned);

/// <summary>A row of the people met at the bar or online.</summary>
public delegate ItemEntry PersonRowTemplate(Person person, bool online);

/// <summary>
/// The widgets of the dating panel in one art set, as the scene builds them; the dating component takes
/// the old set's and, after the art swap, the new set's.
/// </summary>
public sealed class DatingPanel
{
    public ClothesRowTemplate clothesItemEntryTemplate = null!;
    public PersonRowTemplate personEntryTemplate = null!;
    public Drawing artComingSoon = null!;
    public Label profileText = null!;
    public Widget outfitContent = null!, shoesContent = null!, jewerlyContent = null!;
    public Widget ownedOutfitContent = null!, ownedShoesContent = null!, ownedJewerlyContent = null!;
    public Widget barPeopleContent = null!, onlinePeopleContent = null!;
    /// <summary>Said in the closet while nothing has been bought.</summary>
    public Widget closetEmpty = null!;
}
