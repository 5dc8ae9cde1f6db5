namespace TinCan.Game.Minigames.Quiz;

/// <summary>
/// The classroom: the category on its plate, one mark for each question, the question on the blackboard, the four choices
/// on the desks below it, and the beggar chewing his pencil. A question is revealed a line at a time; only when its last
/// choice is up does its minute begin.
/// </summary>
public sealed class UIOfQuiz : Node
{
    /// <summary>When each line of a question comes up: the question, then the four choices.</summary>
    public static readonly float[] RevealAt = [0.3f, 0.6f, 0.9f, 1.2f, 1.5f];

    public static readonly Color Unasked = new(0.9f, 0.9f, 0.9f, 1), Asked = new(0.9f, 0.6f, 0, 1);

    // The beggar taps his pencil and tilts his head, looking up at the board now and then.
    public static readonly Clip Thinking = new Clip("Thinking", 2.4f, Loops: true)
        .Rotate("head", (0, 0), (0.6f, 6), (1.2f, 0), (1.8f, -4), (2.4f, 0))
        .Rotate("arm", (0, 0), (0.15f, -14), (0.3f, 0), (0.45f, -14), (0.6f, 0), (2.4f, 0));

    public static readonly Clip Still = new("Still", 1);

    static readonly Key[] ChoiceKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    public readonly Quiz _quiz;
    public readonly Label txt_title = new(TextStyle.Title with { Size = 28 }) { Wraps = false };
    public readonly Label txt_questionText = new(TextStyle.Title with { Size = 30, Color = Palette.Go }) { Wraps = false };
    public readonly Label txt_question = new(TextStyle.Light with { Size = 30 }) { Size = new(800, 170) };
    public readonly Label[] txt_examples;
    public readonly SlabButton[] btn_examples;
    public readonly Image[] img_presentCondition;
    public readonly Node _answerHider;
    public readonly SlabButton btn_hint;

    float revealed = -1;
    int revealStep;

    public UIOfQuiz(Quiz quiz, Animator beggar)
    {
        _quiz = quiz;
        txt_examples = [.. Enumerable.Range(0, 4).Select(_ => new Label(TextStyle.Body with { Size = 25, MinSize = 18 }) { Size = new(330, 70) })];
        btn_examples = [.. txt_examples.Select((text, i) => new SlabButton(
                new Row(12) { new Image($"minigames/quiz/choice-{i + 1}", 46), text }, Palette.Paper, () => quiz.OnClickAnswer(i),
                $"OnClickAnswer:{i}")
            .Sized(440, 96).With(new KeyTap(ChoiceKeys[i])))];
        img_presentCondition = [.. Enumerable.Range(0, Quiz.QuestionsToPass).Select(_ => new Image("minigames/quiz/progress-mark", 40))];
        var marks = new Row(6);
        foreach (var mark in img_presentCondition) marks.Add(mark);
        _answerHider = new Box(new Color(0.23f, 0.15f, 0.13f, 0.45f), 24) { Size = new(930, 236) };
        btn_hint = new SlabButton(new Row(8) { new Image("minigames/quiz/hint", 44), new Label(TextStyle.Caption, Loc.Get("QuizHint")) },
            Palette.Go, quiz.OnClickHint, "OnClickHint").Sized(200, 70).With(new KeyTap(Key.H));
        var beggarPuppet = new Puppet("minigames/quiz/student", 0.9f).With(beggar);
        this.Holding(
            new Image("minigames/quiz/classroom") { Size = Canvas.Size }.AtPixel(640, 360),
            Plates.Dark(txt_title, 22, 8).AtPixel(220, 46),
            Plates.Dark(marks, 14, 8).AtPixel(690, 46),
            txt_questionText.AtPixel(760, 148),
            txt_question.AtPixel(760, 262),
            beggarPuppet.AtPixel(150, 500),
            btn_hint.AtPixel(150, 664),
            btn_examples[0].AtPixel(530, 512),
            btn_examples[1].AtPixel(990, 512),
            btn_examples[2].AtPixel(530, 630),
            btn_examples[3].AtPixel(990, 630),
            _answerHider.AtPixel(760, 571));
    }

    /// <summary>Whether the question on screen is still coming up.</summary>
    public bool IsRevealing => revealed >= 0;

    public void SetTitle(string title) => txt_title.Text = title;

    public void SetHiderActive(bool active) => _answerHider.Active = active;

    /// <summary>Nothing on the board or the desks.</summary>
    public void SetTextEmpty()
    {
        txt_questionText.Text = txt_question.Text = "";
        foreach (var text in txt_examples) text.Text = "";
        foreach (var button in btn_examples) button.Content.Active = false;
        revealed = -1;
    }

    /// <summary>Every mark back to unasked, and the desks covered.</summary>
    public void PresentConditionReset()
    {
        foreach (var mark in img_presentCondition) mark.Tint = Unasked;
        SetHiderActive(true);
    }

    /// <summary>Puts up a question, by its index, and begins its reveal.</summary>
    public void SetQuestion(int num, string question, string[] choices)
    {
        txt_questionText.Text = $"{Loc.Get("Question")}{num + 1}";
        if (num < img_presentCondition.Length) img_presentCondition[num].Tint = Asked;
        _quiz._timer.ShowFull();
        txt_question.Active = false;
        txt_question.Text = question;
        for (int i = 0; i < txt_examples.Length; i++) txt_examples[i].Text = i < choices.Length ? choices[i] : "";
        (revealed, revealStep) = (0, 0);
    }

    // The reveal counts only while the game is played, so that the pause holds it.
    protected override void OnStep()
    {
        if (revealed < 0 || !InputMgr.Instance._bPlayingGame) return;
        revealed += Time.DeltaTime;
        while (revealStep < RevealAt.Length && revealed > RevealAt[revealStep])
        {
            if (revealStep == 0) txt_question.Active = true;
            else btn_examples[revealStep - 1].Content.Active = true;
            revealStep++;
        }
        if (revealStep < RevealAt.Length) return;
        revealed = -1;
        SetHiderActive(false);
        _quiz._timer.TimeInit();
    }
}
