namespace TinCan.Game.Minigames.Sauna;

/// <summary>One door of the corridor: a steam room with its heat written over it and something hidden inside.</summary>
public sealed class JjimjilbangEscapeDoor : Node
{
    /// <summary>The door's height in corridor units; its label stands a little above it.</summary>
    public const float DoorHeight = 4.2f;

    public JjimjilbangEscapeDoor()
    {
        Add(new Image("minigames/sauna/door") { Size = new(2.6f, DoorHeight) }.At(0, DoorHeight / 2));
        LabelAnchor = Add(new Node().At(0, DoorHeight + 0.45f));
    }

    public float Tempereature { get; private set; }

    public eJjimjilbangEscapeItem _item { get; private set; }

    /// <summary>The door's place in the corridor, from the left.</summary>
    public int _index { get; private set; }

    /// <summary>Where the door's heat is shown.</summary>
    public Node LabelAnchor { get; }

    public void SetInfo(float temperature, eJjimjilbangEscapeItem item, int index) =>
        (Tempereature, _item, _index) = (temperature, item, index);
}
