/*
 * Gives the drawing code one set of measures for each build, so that the same face, ears and
 * markings fit every body. Of picks the outline and the measured points, and the other levels
 * follow from EyeLevel. Y grows downwards from 0 at the bottom of the body, so places on the body
 * are negative.
 */
namespace Korvani.Stagecraft.Puppets;

/// <summary>The outline of a build and the places on it, in sketch pixels from the bottom of the body.</summary>
/// <param name="Temple">Where the right ear sits.</param>
/// <param name="Shoulder">Where the right arm sits.</param>
internal sealed record Anatomy(string Outline, float Top, float EyeLevel, Vector2 Temple, Vector2 Shoulder)
{
    public const float LegLength = 26;

    /// <summary>
    /// This level and the two after it form a chain: eyes at -202 give a mouth at -148, a collar at
    /// -104 and a belly at -56.
    /// </summary>
    public float MouthLevel => EyeLevel + 54;

    public float Collar => MouthLevel + 44;

    public float BellyLevel => Collar / 2 - 4;

    /// <summary>
    /// A build without a case gets the last outline. Top is where hair and horns are placed and
    /// need not be the outline's peak: Drop has -286 against -292.
    /// </summary>
    public static Anatomy Of(Build build) => build switch
    {
        Build.Round => new("M0 -250C78 -250 118 -186 118 -116C118 -40 78 0 0 0C-78 0 -118 -40 -118 -116C-118 -186 -78 -250 0 -250Z",
            -250, -174, new(78, -214), new(106, -104)),
        Build.Pear => new("M0 -274C56 -274 80 -226 85 -176C89 -136 114 -112 114 -68C114 -18 72 0 0 0C-72 0 -114 -18 -114 -68"
                          + "C-114 -112 -89 -136 -85 -176C-80 -226 -56 -274 0 -274Z", -274, -198, new(60, -240), new(88, -126)),
        Build.Tall => new("M0 -310C56 -310 82 -268 82 -210V-60C82 -18 54 0 0 0C-54 0 -82 -18 -82 -60V-210C-82 -268 -56 -310 0 -310Z",
            -310, -232, new(62, -278), new(74, -146)),
        Build.Block => new(Paths.Box(0, -128, 208, 256, 62), -256, -184, new(82, -232), new(96, -108)),
        Build.Drop => new("M0 -292C26 -292 44 -258 70 -218C94 -180 114 -142 114 -94C114 -30 68 0 0 0C-68 0 -114 -30 -114 -94"
                          + "C-114 -142 -94 -180 -70 -218C-44 -258 -26 -292 0 -292Z", -286, -172, new(68, -212), new(102, -102)),
        Build.Fluffy => new(Paths.Fluff(0, -130, 106, 120, 15), -258, -180, new(74, -220), new(102, -108)),
        _ => new("M0 -280C66 -280 96 -206 99 -110C102 -30 80 0 0 0C-80 0 -102 -30 -99 -110C-96 -206 -66 -280 0 -280Z",
            -280, -202, new(60, -242), new(90, -120)),
    };
}
