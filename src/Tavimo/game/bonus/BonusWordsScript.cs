namespace Tavimo;

/// <summary>Knows the further words that can be spelled from each word's letters.</summary>
public sealed class BonusWordsScript : Component
{
    private List<BonusWord> m_BonusWordsList = [];

    public void AddBonusWordsToTheList(List<string> words, List<RoomClass> parts) =>
        m_BonusWordsList =
        [
            .. parts.SelectMany(part => part.Words.Select(_ => part.m_UpperCaseBonusWords))
                .Select((bonusWords, index) => new BonusWord(index + 1, words[index], bonusWords)),
        ];

    /// <param name="boxes">The answer boxes that show the swiped letters.</param>
    /// <param name="countsAsNormal">In the first levels a bonus word can stand in for the word that is asked.</param>
    public void CheckForBonusWord(int wordIndex, string swiped, List<int> boxes, out bool countsAsNormal) =>
        countsAsNormal = m_BonusWordsList[wordIndex].m_BonusWords.Contains(swiped)
            && TavimoVariables.CurrentLevelIndex + 1 < TavimoVariables.ConsiderTheBonusAsNormalWordsUptoThisLevel;
}
