using Orlavine.Engine;

namespace Orlavine;

/// <summary>The casino: blackjack and card war, with their own panels.</summary>
public sealed class Casino : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;
}
