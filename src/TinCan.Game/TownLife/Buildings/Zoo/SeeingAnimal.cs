using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Zoo;

/// <summary>
/// In front of one enclosure: the animal over its own background, doing one of its three things, and the beggar's comment
/// on it. Leaving grants the visit's stats.
/// </summary>
public sealed class SeeingAnimal : BuildingContents
{
    /// <summary>The animals in the order of the zoo's buttons; each name is also its term and the stem of its pictures.</summary>
    public static readonly string[] Animals = ["Gorilla", "Hippopotamus", "Tiger", "Giraffe", "PolarBear"];

    static readonly float WatcherTail = -Monologue.ContentsArea.Size.X / 2 + 60;

    public readonly Image img_BG = new() { Size = new(1280, 720) };
    readonly Image watcher = new("town/zoo/watcher") { Size = new(340, 420) };
    public readonly Animator[] _anims;
    readonly Puppet[] animals;

    public SeeingAnimal()
    {
        animals =
        [
            new Puppet("town/zoo/Gorilla").AtPixel(640, 420),
            new Puppet("town/zoo/Hippopotamus").AtPixel(640, 520),
            new Puppet("town/zoo/Tiger").AtPixel(700, 500),
            new Puppet("town/zoo/Giraffe", 0.78f).AtPixel(520, 430),
            new Puppet("town/zoo/PolarBear").AtPixel(640, 470),
        ];
        _anims = [.. animals.Select((animal, index) =>
        {
            var clips = ZooAnimations.Of(Animals[index]);
            var animator = new Animator(clips);
            for (int pose = 1; pose <= clips.Length; pose++) animator.OnTrigger($"{pose}", clips[pose - 1].Name);
            animal.With(animator);
            return animator;
        })];
        Add(img_BG.AtPixel(640, 360));
        // The pictures keep each animal's other poses out of sight, as on the zoo's buttons; here every clip sets them.
        foreach (var animal in animals)
        {
            foreach (var piece in animal.Descendants()) piece.Active = true;
            Add(animal.Hidden());
        }
        Add(watcher.AtPixel(170, 510));
        Add(Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
    }

    /// <summary>
    /// Shows one animal, by its button's index, playing its pose 1, 2 or 3 over its background, with the beggar's comment on
    /// that pose. An index past the last animal leaves the enclosure empty and the beggar silent.
    /// </summary>
    public void SetAnim(int index, int animIndex)
    {
        foreach (var animal in animals) animal.Active = false;
        if (index < 0 || index >= animals.Length) return;
        animals[index].Active = true;
        _anims[index].SetTrigger($"{animIndex}");
        img_BG.Path = $"town/zoo/{Animals[index]}BG";
        var beggar = UIMgr.Instance._beggarUI;
        beggar.ShowContentsMonologue(Enum.Parse<eTOWNMONOLOGUE>($"{Animals[index]}{animIndex}"));
        // He watches from the rail in the front left corner, not from inside the enclosure.
        beggar._monologue._contentsWindow.Tail = WatcherTail;
    }
}
