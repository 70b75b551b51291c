namespace Tavimo;

/// <summary>The screens that have places for picture adverts.</summary>
public enum GameNames
{
    sorvik,
    aerolin,
    pobbler,
    jigsaw,
    brickle,
    misfitz,
    none,
}
