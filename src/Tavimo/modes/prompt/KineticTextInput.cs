namespace Tavimo;

/// <summary>Starts a <see cref="KineticText"/>'s flight whenever its own object is switched on.</summary>
public sealed class KineticTextInput : Component
{
    public required KineticText _kineticText;

    protected override void OnEnable()
    {
        _kineticText.LinkedText.GameObject.SetActive(true);
        _kineticText.EnablePreparingText = true;
    }
}
