using Verrow;

/// <summary>Keeps the word whose letters are being collected.</summary>
public sealed class LetterManager : Component
{
    /// <summary>The letters that words may use.</summary>
    public const string letters = "abcdefhilmnoprstuvwy";

    /// <summary>One for each of <see cref="letters"/>.</summary>
    public List<Texture> SpLetters = [];

    public WordModel curWord = null!;
    public int CurProgress;

    /// <summary>A letter is out on the road.</summary>
    public bool isSpawn;

    public static LetterManager Instance { get; private set; } = null!;

    private static List<WordModel> Words => DataManager.Instance.GetWordList;

    public void RandomUnClaimWord()
    {
        CheckResetWord();
        CurProgress = 0;
        curWord = Rng.Game.Pick(Words.FindAll(word => !word.IsClaim));
    }

    public WordModel RandomWord() => Rng.Game.Pick(Words);

    public void CheckResetWord()
    {
        if (Words.TrueForAll(word => word.IsClaim))
        {
            ResetWordList();
        }
    }

    public void ResetWordList()
    {
        Words.ForEach(word => word.IsClaim = false);
        DataManager.Instance.Save();
    }

    public string GetChar() => curWord.Name.Substring(CurProgress, 1);

    /// <summary>Null for a letter that words may not use.</summary>
    public Texture? GetTextureLetter(string letter) =>
        SpLetters.ElementAtOrDefault(letters.IndexOf(letter, StringComparison.OrdinalIgnoreCase));

    public void ClaimCurChar()
    {
        isSpawn = false;
        if (++CurProgress >= curWord.Name.Length)
        {
            curWord.IsClaim = true;
            DataManager.Instance.Save();
            RandomUnClaimWord();
        }
    }

    protected override void OnCreate() => Instance = this;
}
