using Orlavine.Engine;

namespace Orlavine;

/// <summary>Dating: looks from outfits, shoes and jewelry, and the people met at a bar or online.</summary>
public sealed class DatingFamily : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;
}
