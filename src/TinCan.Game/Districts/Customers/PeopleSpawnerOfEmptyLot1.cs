using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Customers;

/// <summary>The first district's people, with the gourmets who come when a rating rises.</summary>
public sealed class PeopleSpawnerOfEmptyLot1() : PeopleSpawnerOfEmptyLot(DistrictStyle.EmptyLot)
{
    const int MAXMICHELINPEOPLE = 15, FewestForNotice = 5;

    PeopleOfEmptyLot[] _michelinPeoples = [];

    public override void InfoSetting()
    {
        base.InfoSetting();
        _michelinPeoples = CreatePeople(MAXMICHELINPEOPLE, "districts/lot/people-special/gourmet");
    }

    /// <summary>Sends every gourmet who is not on the street already.</summary>
    public void PullPeopleWithMichelin()
    {
        var idle = Array.FindAll(_michelinPeoples, person => !person.Active);
        foreach (var person in idle)
        {
            // The whole party spreads over the pavement, whose middle lies above that of its draw.
            var offset = new Vector2(Rng.Range(-150f, 0), 14 + Rng.Range(-40f, 20));
            Send(person, StreetLayout.Entrance + offset, ePERSONSTARGET.Road, ePERSONTYPE.Exceptional);
        }
        if (idle.Length >= FewestForNotice) Popups.Instance.OpenNoticeMessage(Loc.Get("AppearMichelinCustomer"));
    }
}
