namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>Sets how fast bots join; keyed in the table by the lower-case name.</summary>
public enum AllianceSizeType
{
    Small = 0,
    Medium = 1,
    Large = 2,
    Giant = 3,
}
