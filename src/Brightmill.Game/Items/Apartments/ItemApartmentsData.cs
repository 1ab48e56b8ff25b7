using System.Runtime.Serialization;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items.Apartments;

[Controller]
public sealed class ItemApartmentsData : SaveNode, IResettableData
{
    private List<Apartment>? m_Apartments;
    private List<int>? m_AvailableApartments;
    private Apartment? m_MainApartment;
    private AlertData? m_AlertData;

    /// <summary>In order of acquisition.</summary>
    public List<Apartment> Apartments => m_Apartments ??= [];

    /// <summary>Ids in the order they became buyable; never removed.</summary>
    public List<int> AvailableApartments => m_AvailableApartments ??= [];

    public AlertData AlertData => m_AlertData ??= new();

    /// <summary>The owned record whose id the stored copy has.</summary>
    public Apartment? MainApartment
    {
        get => m_MainApartment;
        set => m_MainApartment = value;
    }

    public override void WhenCreateNewData() => ResetData();

    public void ResetData() =>
        (m_Apartments, m_AvailableApartments, m_MainApartment, m_AlertData) = ([], [], null, new());

    [OnDeserialized]
    private void AfterRead(StreamingContext context)
    {
        // An empty entry is left out by the mending that follows; until then it must not cost the others.
        m_MainApartment = m_MainApartment is { } stored
            ? Apartments.Find(owned => owned?.Id == stored.Id)
            : null;
        foreach (Apartment? owned in Apartments)
        {
            if (owned is not null)
                owned.IsMain = ReferenceEquals(owned, m_MainApartment);
        }
    }
}
