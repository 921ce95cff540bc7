"""Checks the save of a first minute played by .ci/first-minute.script: first_minute_save.py DATA_DIR.
Prints each effect of the script found or missing; exits 1 when one is missing."""
import json, sys, xml.etree.ElementTree as ET
data = sys.argv[1]
save = ET.parse(data + "/playerdata.xml").getroot()
num = lambda path: float(save.findtext(path))
events = [json.loads(line)["event"] for line in open(data + "/analytics.jsonl")]
dishwasher = next(j for j in json.load(open("src/Orlavine/content/data/jobs.json"))["jobs"] if j["label"] == "Dishwasher")
majors = {m.findtext("majorName"): int(m.findtext("credits")) for m in save.find("majors")}
levels = {f.findtext("furnitureName"): int(f.findtext("level")) for f in save.find("furniture")}
checks = {
    "the food was bought": "Units Sold - Instant Ramen" in events,
    "and eaten: none left in the fridge": len(save.find("inventory")) == 0,
    # Twelve units of work and the high school class (one energy) took this much; only the night's sleep
    # can have given any back.
    "the sleep restored energy": num("energy/currentValue") > num("energy/maxValue") - 12 * dishwasher["energyRate"] - 1,
    "a high school class was attended": majors.get("High School", 0) >= 1,
    "the bookshelf was bought": levels.get("Bookshelf", -1) >= 0,
    "10 deposited and 5 withdrawn": num("bankBalance") == 5 and num("timesDeposited") == 1 and num("timesWithdrawn") == 1,
}
for what, ok in checks.items():
    print(("ok: " if ok else "MISSING: ") + what)
sys.exit(0 if all(checks.values()) else 1)
