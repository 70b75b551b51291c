namespace Tavimo;

/// <summary>How the word search lists its solutions.</summary>
public enum GridSolutionTypesEnum
{
    defaultType,
    newType,
}
