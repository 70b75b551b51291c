namespace Tavimo.Scenes;

/// <summary>The three variants of one label, as <see cref="LabelVariants"/> chooses among them.</summary>
public readonly record struct ScriptLabels(GameObject Plain, GameObject RightToLeft, GameObject Indic);
