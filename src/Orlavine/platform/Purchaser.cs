using Orlavine.Engine;

namespace Orlavine;

/// <summary>The in-app purchase bridge.</summary>
public sealed class Purchaser : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;
}
