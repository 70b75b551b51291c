using System.Reflection;
using System.Runtime.CompilerServices;
using Brickle.Data;
using Sorvik_Tavi;

namespace Tavimo;

/// <summary>
/// Gets the game's code ready while the loading bar fills. Code is compiled when it is first run, and the level
/// readers build their own readers on first use, so the first word search or stack of a run would otherwise stall
/// its frame for as long as three frames. Nothing here touches what the game has: the puzzle made is thrown away.
/// </summary>
public static class Warmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static bool _started;

    /// <summary>Once in a run, in the background. Without a display there are no frames to spare.</summary>
    public static void Start()
    {
        if (_started || !Device.HasDisplay)
        {
            return;
        }

        _started = true;
        var (alphabet, stack, rules) = Read();
        Task.Run(() => Run(alphabet, stack, rules));
    }

    /// <summary>The files are read here, on the game's thread, and only worked on in the background.</summary>
    public static (SorvikLanguageClass Alphabet, string? Stack, PuzzleRules Rules) Read() =>
        (SorvikLanguageClass.Load(SelectedLanguageEnum.English),
            Resources.LoadText($"Brickle_Levels/{nameof(SelectedLanguageEnum.English)}/level_1"),
            PuzzleRules.Configured);

    /// <exception cref="PuzzleException">The sample words do not make a word search.</exception>
    /// <exception cref="System.Text.Json.JsonException">The stack's file is not a level.</exception>
    public static void Run(SorvikLanguageClass language, string? stack, PuzzleRules rules)
    {
        // A guess level, which takes the most of the maker's ways, with a fixed seed of its own.
        var alphabet = language.ToAlphabet();
        string[] words = [.. new[] { "SOFA", "LAMP", "RUG" }.Select(word => SorvikAlphabet.CodeOf(alphabet.Spell(word)))];
        var maker = new PuzzleMaker(alphabet, rules, new Random(0));
        maker.DealGuessLetters(maker.Make(new SorvikLevel_Tavi(words, "Chair", ObjectMode.GuessTheWord, 7, 6)));

        if (stack is not null)
        {
            _ = BrickleLevelData_Tavi.Parse(stack);
        }

        // Of the game's own code, only the components' runs in the frames; the rest runs as scenes are built. The
        // rest would cost memory for code that many runs never need.
        Compile(typeof(Warmup).Assembly, IsPartOfAComponent);
        Compile(typeof(Runtime).Assembly, static _ => true);
    }

    private static bool IsPartOfAComponent(Type? type)
    {
        for (; type is not null; type = type.DeclaringType)
        {
            if (type.IsSubclassOf(typeof(Component)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Compiles every method that is not generic, without running it or any type's static set-up.</summary>
    private static void Compile(Assembly assembly, Func<Type, bool> wanted)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && wanted(type)))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters
                    && method.GetMethodImplementationFlags() == MethodImplAttributes.IL
                    && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
