using TVM.Core.PowerUps;

namespace Tavimo;

/// <summary>Slides the bonus-words button off and back with the level.</summary>
public sealed class BounsPowerUpScript : PowerUp
{
    /// <summary>The button's presses are taken by its <see cref="TVMButtonScript"/>.</summary>
    public override void PowerUpButtonMethod(GameObject hit) { }
}
