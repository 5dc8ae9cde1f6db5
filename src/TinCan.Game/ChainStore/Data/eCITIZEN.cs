namespace TinCan.Game.ChainStore.Data;

/// <summary>The kinds of enemy in a battle.</summary>
public enum eCITIZEN
{
    NormalCitizen,
    Boss,
    Bloger,
    Chef,
    Gangster,
    Rugby,
    Elephant,
    Giant,
    Giraffe,
    Lion,
    Dinosaur,
}
