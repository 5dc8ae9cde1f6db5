/*
 * Supplies a platform whose build settings come from a fixed JSON text, parsed by the same
 * BuildSettings.Parse on each call. Both methods return a changed copy and leave the platform they
 * were given as it was.
 */
namespace TinCan.Drive;

/// <summary>
/// Build settings with every address filled in, so that tests and pictures reach the controls that lead outside.
/// </summary>
public static class SampleBuild
{
    /// <summary>
    /// Partner id "b" matches a listed game, and only "c" carries the skip flag, so both cases are
    /// present.
    /// </summary>
    const string Json = """
        {
          "links": {
            "storePage": "https://example.com/store", "socialPage": "https://example.com/social",
            "videoChannel": "https://example.com/video", "developerPage": "https://example.com/developer",
            "marrowlight": "https://example.com/marrowlight", "ravensill": "https://example.com/ravensill",
            "thistlegate": "https://example.com/thistlegate", "seasonalGame": "https://example.com/seasonal"
          },
          "moreGames": {
            "linkPrefix": "https://example.com/games/", "partnerGameId": "b", "partnerGlobalPage": "https://example.com/global",
            "games": [
              { "id": "a", "title": "Sample A", "mana": 10 },
              { "id": "b", "title": "Sample B", "mana": 25 },
              { "id": "c", "title": "Sample C", "mana": 5, "skip": true },
              { "id": "d", "title": "Sample D", "mana": 10 }
            ]
          }
        }
        """;

    public static Platform Fill(Platform platform) => platform with { Build = BuildSettings.Parse(Json) };

    /// <summary>
    /// Links is replaced whole: store and social pages set by an earlier Fill are dropped, while
    /// the other build settings stay.
    /// </summary>
    public static Platform WithSupportMail(Platform platform) =>
        platform with { Build = platform.Build with { Links = new() { SupportMail = "help@example.org" } } };
}
