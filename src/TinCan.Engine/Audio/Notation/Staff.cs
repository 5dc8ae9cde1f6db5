namespace TinCan.Engine.Audio.Notation;

/// <summary>The bars that one part plays in a section. The words of a bar share its time equally.</summary>
sealed class Staff(SourceLine firstLine, int beats)
{
    readonly List<Step> steps = [];

    public int Bars { get; private set; }

    /// <summary>Adds the bars that follow the part's name on a line.</summary>
    public void Append(SourceLine line)
    {
        foreach (var bar in string.Join(' ', line.Words.Skip(1)).Split('|'))
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(SplitDrumming).ToArray();
            if (words.Length == 0 || (words.Length % beats != 0 && beats % words.Length != 0))
                throw line.Mistake($"'{bar.Trim()}' does not fit a bar of {beats} beats");
            for (var i = 0; i < words.Length; i++)
            {
                var pieces = words[i].Split(',');
                var length = 1.0 / words.Length / pieces.Length;
                for (var j = 0; j < pieces.Length; j++)
                    Add(new Step(line, pieces[j], Bars + (i * pieces.Length + j) * length, length));
            }
            Bars++;
        }
    }

    /// <summary>The steps, repeated until they fill a section.</summary>
    public IEnumerable<Step> Fill(int bars) => bars % Bars == 0
        ? Enumerable.Range(0, bars / Bars)
            .SelectMany(pass => steps.Select(step => step with { Start = step.Start + pass * Bars }))
        : throw firstLine.Mistake($"{Bars} bars do not fill a section of {bars}");

    static IEnumerable<string> SplitDrumming(string word) =>
        word.All("xo.-".Contains) ? word.Select(letter => letter.ToString()) : [word];

    void Add(Step step)
    {
        if (step.Word == "-" && steps.Count > 0)
            steps[^1] = steps[^1] with { Length = steps[^1].Length + step.Length };
        else
            steps.Add(step);
    }
}
