namespace TinCan.Game.Districts.Customers;

/// <summary>Only normal customers, whom the gauge calls, count against the customer maximum.</summary>
public enum ePERSONTYPE
{
    Normal,
    Exceptional,
}
