using Newtonsoft.Json;

namespace Brightmill.Game.Progression.BankCards;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class CardsData : SaveNode, IResettableData, IMendable
{
    /// <summary>Empty until the player names the card.</summary>
    [JsonProperty("m_CardName")]
    public string CardName { get; set; } = "";

    [JsonProperty("m_ChangedNameOnce")]
    public bool ChangedNameOnce { get; set; }

    /// <summary>In the order of collection.</summary>
    [JsonProperty("m_AvailableCards")]
    public List<int> AvailableCards { get; private set; } = [0];

    [JsonProperty("m_CurrentCard")]
    public int CurrentCard { get; set; }

    /// <summary>Per reward card, the ads still to watch.</summary>
    [JsonProperty("m_RewardCountMap")]
    public Dictionary<int, int> RewardCountMap { get; private set; } = [];

    /// <summary>Collected cards that the player has seen in the list; always a part of the available ones.</summary>
    [JsonProperty("m_AlertedCards")]
    public List<int> AlertedCards { get; private set; } = [0];

    public override void WhenCreateNewData() => ResetData();

    /// <summary>An id beyond the card table is the table's to answer.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        CardName = mending.Cut("card's name", CardName, BankCardController.NameLimit);
        CurrentCard = mending.Clamp("card chosen", CurrentCard, 0, int.MaxValue);
        mending.Map("card rewards taken", RewardCountMap, _ => true, 0, int.MaxValue);
        return mending.Changes;
    }

    /// <summary>The name stays flagged as changed, so the rename prompt is not asked again.</summary>
    public void ResetData()
    {
        AvailableCards = [0];
        AlertedCards = [0];
        CurrentCard = 0;
        RewardCountMap = [];
        CardName = "";
    }
}
