#!/usr/bin/env python3
"""What the clock sessions read from and write to a save.

save.py gain BEFORE AFTER          what a session added: dollars, the businesses' pay in play, the contest
save.py set FILE NODE FIELD VALUE  sets an integer field of a node
"""
import base64, json, sys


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
    }


def dollars(cents):
    return f"{cents / 100:+.3g}"


def gain(before, after):
    a, b = facts(before), facts(after)
    print(
        f"balance {dollars(b['balance'] - a['balance'])} in_play {dollars(b['in_play'] - a['in_play'])} "
        f"energy {a['energy']}->{b['energy']} bots {'moved' if b['bots'] != a['bots'] else 'still'} "
        f"mark {b['mark']}"
    )


def set_field(path, name, field, value):
    save, nodes = read(path)
    fields = node(nodes, name)
    fields[field] = int(value)
    nodes[name]["m_Object"] = json.dumps(fields, indent=2)
    json.dump(save, open(path, "w"), indent=2)


if len(sys.argv) == 4 and sys.argv[1] == "gain":
    gain(*sys.argv[2:])
elif len(sys.argv) == 6 and sys.argv[1] == "set":
    set_field(*sys.argv[2:])
else:
    sys.exit(__doc__)
