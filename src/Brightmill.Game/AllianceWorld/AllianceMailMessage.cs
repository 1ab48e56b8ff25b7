/*
 * Holds one piece of alliance mail as a text key, its arguments and a date; Json.NET saves the
 * private fields by their own names, so renaming one drops saved values.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld;

[JsonObject(MemberSerialization.Fields)]
public sealed class AllianceMailMessage : IDateProvider
{
    private string? m_Message;
    private string[]? m_Args;
    private long m_Date;

    private AllianceMailMessage() { }

    public AllianceMailMessage(string message, string[]? args, long date)
    {
        m_Message = message;
        m_Args = args;
        m_Date = date;
    }

    /// <summary>A text key of the "alliance" table.</summary>
    public string? Message => m_Message;

    public string[]? Args => m_Args;

    public long Date => m_Date;
}
