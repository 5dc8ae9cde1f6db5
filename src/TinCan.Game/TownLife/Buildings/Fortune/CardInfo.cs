namespace TinCan.Game.TownLife.Buildings.Fortune;

/// <summary>One dealt card: its number in the deck, its picture and the reading drawn for it when it was dealt.</summary>
/// <param name="_reading">Which of the card's five readings, 0 to 4.</param>
public sealed record CardInfo(int _cardNum, int _reading)
{
    public const int Readings = 5;

    public string _picture => $"town/fortune/card{_cardNum}";

    public string NameTerm => $"TarotCard{_cardNum}";

    public string _sript => $"Fortune{_cardNum}_{_reading}";
}
