using TinCan.Game.Core.Behaviours;
using TinCan.Game.Look;
using TinCan.Tests.Engine;

namespace TinCan.Tests.Game.Core.Behaviours;

public sealed class BehaviourTests : StageTest
{
    [Fact]
    public void AFlipBookShowsEachPictureOnceThenHidesAndStartsOverWhenShown()
    {
        var image = Root.Add(new Image().With(new ActiveOffAfterAnimation(0.09f, Icons.Cash, Icons.Lock)));
        for (int showing = 0; showing < 2; showing++)
        {
            image.Show();
            Step(6);
            Assert.Equal(Icons.Cash, image.Path);
            Step(11);
            Assert.Equal((Icons.Lock, true), (image.Path, image.Active));
            Step();
            Assert.False(image.Active);
        }
    }

    [Fact]
    public void ADelayedShowingActsAgainOnlyWhenSwitchedOnAgain()
    {
        var late = Root.Add(new Node());
        var timer = Root.Add(new Node()).Attach(new ObjOnTimer(0.5f, late));
        Step(20);
        Assert.False(late.Active);
        Step(20);
        timer.Node.Hide();
        timer.Node.Show();
        Assert.True(late.Active);

        timer.Enabled = true;
        Assert.False(late.Active);
    }

    [Fact]
    public void AWindowThatDestroysItselfOnHidingHidesItsBehavioursBeforeDestroyingThem()
    {
        var window = Root.Add(new Probe("window", []).With(new Witness(Calls)));
        window.WasHidden = window.Destroy;
        window.Hide();
        AssertCalls("hide, destroy");
    }

    sealed class Witness(List<string> calls) : Behaviour
    {
        protected override void OnHide() => calls.Add("hide");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
