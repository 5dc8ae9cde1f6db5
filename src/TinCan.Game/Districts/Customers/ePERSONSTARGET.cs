namespace TinCan.Game.Districts.Customers;

/// <summary>What a person is walking to.</summary>
public enum ePERSONSTARGET
{
    /// <summary>The end of the street, or a place at a store.</summary>
    Road,

    /// <summary>Nowhere: waiting at a store.</summary>
    In,

    /// <summary>A store's exit.</summary>
    Out,

    /// <summary>The start of the street, after arriving by traffic.</summary>
    Transport,

    /// <summary>The line that an airplane's passengers wait in.</summary>
    Airplane,

    /// <summary>The start of the street, after being delivered.</summary>
    Delivery,
}
