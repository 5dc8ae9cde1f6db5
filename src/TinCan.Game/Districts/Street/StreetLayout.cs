namespace TinCan.Game.Districts.Street;

/// <summary>Where things stand on every district's street, in canvas coordinates.</summary>
public static class StreetLayout
{
    public const float StallSpacing = 130;

    /// <summary>
    /// The pixel rows that wheels run on. Cars and buses queue in theirs, and pass between scooter and rider. The
    /// rider's row lies just above the top of the customer gauge, so that he passes it whole and leaves it readable.
    /// </summary>
    public const float ScooterLane = 578, CarLane = 606, RiderLane = 611;

    /// <summary>Where customers appear, just off the left edge, in the middle of the band that they walk in.</summary>
    public static readonly Vector2 Entrance = Canvas.FromPixel(-30, 522);

    /// <summary>Where those who come by traffic walk first, so that they too pass every store.</summary>
    public static readonly Vector2 TransportStart = Canvas.FromPixel(44, 517);

    /// <summary>The head of the line that an airplane's passengers wait in. None of it is past the first store.</summary>
    public static readonly Vector2 AirplaneLine = Canvas.FromPixel(172, 534);

    /// <summary>The end of every walk, just off the right edge.</summary>
    public static readonly Vector2 Exit = Canvas.FromPixel(1320, 522);

    /// <summary>The height at which passengers step onto the pavement.</summary>
    public static readonly float KerbY = Canvas.FromPixel(0, 548).Y;

    /// <summary>The middle of the customer gauge, on the edge of the bottom panel and under the traffic's windows.</summary>
    public static readonly Vector2 CustomerGauge = Canvas.FromPixel(640, 629);

    public static Vector2 StallFeet(int index) => Canvas.FromPixel(120 + StallSpacing * index, 478);
}
