using Orlavine.Engine;

namespace Orlavine;

/// <summary>The in-app purchase bridge.</summary>
public sealed class PurchaseBridge : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;
}
