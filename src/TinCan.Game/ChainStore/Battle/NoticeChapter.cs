using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore.Battle;

/// <summary>The notice before a battle, naming the stage. Closing it starts the battle.</summary>
public sealed class NoticeChapter : Dialog
{
    readonly Label txt_chapter = new(TextStyle.Heading with { Size = 36 }) { Wraps = false };
    readonly Image truck = new() { Size = new(256, 160) };

    public NoticeChapter() : base(DialogSize.Small, "CSNoticeTitle")
    {
        // The stage's name is spelled out as the notice opens, each letter swelling in turn.
        Zooming = txt_chapter.Attach(new TextZooming(6));
        Body = new Column(18)
        {
            truck,
            txt_chapter.Sized(460, 56),
            // The battle's own controls carry no key names, so the keys are told here, before it starts.
            Plates.Well(new Row(10) { new Image("minigames/overlays/keys", 48), new Label(TextStyle.Quiet, Loc.Get("CSKeys")).Stretched() }
                .Sized(440, 0), padding: 10),
            Buttons.Primary("CSGameStart", OnClickGameStart).Sized(260, 64).With(new KeyTap(Key.Space, Key.Enter)),
        };
    }

    public TextZooming Zooming { get; }

    public string ChapterText => txt_chapter.Text;

    public void SetChapterText(StagePair stage)
    {
        txt_chapter.Text = $"{Loc.Get("District" + stage.District)} {(stage.IsBossStage ? Loc.Get("Boss") : $"{stage.Stage}")}";
        truck.Path = TruckArt.Picture(DataMgr.Instance._chainStoreData._usingTruckType);
    }

    public void OnClickGameStart() => Close();

    protected override void OnHide() => Popups.Instance._chainStoreUI.GameStart();
}
