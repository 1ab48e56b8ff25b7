#!/usr/bin/env python3
"""What the clock sessions read from and write to a save.

save.py gain BEFORE AFTER          what a session added: dollars, the businesses' pay in play, the contest
save.py set FILE NODE FIELD VALUE  sets an integer field of a node
save.py bonus FILE DAY UNIX        the daily bonus's day DAY taken, the next one due at that unix second (local)
"""
import base64, datetime, json, sys


def read(path):
    save = json.load(open(path))
    return save, {n["m_ObjectType"]: n for n in save["ObjectRepositories"]}


def node(nodes, name):
    return json.loads(nodes[name]["m_Object"])


def big(text):
    return int.from_bytes(base64.b64decode(text), "little", signed=True)


def facts(path):
    _, nodes = read(path)
    businesses, contest = node(nodes, "BusinessesData"), node(nodes, "StockCompetitionData")
    energy = node(nodes, "StockCompetitionEnergyData")
    return {
        "balance": big(node(nodes, "DollarCurrencyData")["m_Value"]),
        # Grows only with what the businesses earn in play, not with the pay for time away.
        "in_play": big(businesses["m_TotalProfit"]),
        "mark": node(nodes, "ClockMarkData")["m_LatestSeen"],
        "bots": contest.get("m_LastBotPointsCalculationTime"),
        "energy": energy["m_Value"],
        "bonus": node(nodes, "DailyBonusData")["m_DateToUpdate"]["data"],
        "lead": node(nodes, "ClockMarkData").get("m_PaidLead", 0),
    }


def dollars(cents):
    return f"{cents / 100:+.3g}"


def gain(before, after):
    a, b = facts(before), facts(after)
    print(
        f"balance {dollars(b['balance'] - a['balance'])} in_play {dollars(b['in_play'] - a['in_play'])} "
        f"energy {a['energy']}->{b['energy']} bots {'moved' if b['bots'] != a['bots'] else 'still'} "
        f"mark {b['mark']} lead {b['lead']} bonus {a['bonus']}->{b['bonus']}"
    )


def set_fields(path, name, values):
    save, nodes = read(path)
    fields = node(nodes, name)
    fields.update(values)
    nodes[name]["m_Object"] = json.dumps(fields, indent=2)
    json.dump(save, open(path, "w"), indent=2)


def set_field(path, name, field, value):
    set_fields(path, name, {field: int(value)})


def bonus(path, day, unix):
    # The game keeps local dates in its own format.
    due = datetime.datetime.fromtimestamp(int(unix)).strftime("%-d.%-m.%Y %H:%M:%S")
    set_fields(
        path,
        "DailyBonusData",
        {
            "m_CurrentDayIndex": int(day),
            "m_DateToUpdate": {"data": due, "parsed": due},
            "m_WindowWasAlreadyOpenToday": True,
            "m_RewardWasAlreadyCollected": True,
            "m_WasCreatedJustNow": False,
        },
    )


if len(sys.argv) == 4 and sys.argv[1] == "gain":
    gain(*sys.argv[2:])
elif len(sys.argv) == 6 and sys.argv[1] == "set":
    set_field(*sys.argv[2:])
elif len(sys.argv) == 5 and sys.argv[1] == "bonus":
    bonus(*sys.argv[2:])
else:
    sys.exit(__doc__)
