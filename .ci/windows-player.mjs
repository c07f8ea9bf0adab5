// A new player's first visit on the Windows build, run under Wine: the five first-run lessons followed to their end
// by the hand, the profile editor, and the hub, whose welcome bonus the embedded back end pays. A failed step prints the driver's last lines and
// leaves a picture of the screen in WORK_DIR.
// Usage: node windows-player.mjs DRIVER.exe WORK_DIR [driver options...]
import { execFileSync } from "node:child_process";
import { readFileSync } from "node:fs";
import { driver, firstSteps } from "./driver.mjs";

const [driverExe, work, ...options] = process.argv.slice(2);
const log = `${work}/windows-player.log`;
let game;
let failing = false;
const fail = async (why) => {
  if (!failing && game) {
    failing = true;
    const view = await game.ask("see");
    console.error(`the screen: ${view.screen} [${(view.popups ?? []).join(", ")}]: ${(view.texts ?? []).join(" | ")}`);
    await game.ask(`shot ${work}/failed.png`);
    console.error(`a picture of it: ${work}/failed.png`);
  }
  try {
    console.error(readFileSync(log, "utf8").trimEnd().split("\n").slice(-25).join("\n"));
  } catch {
    // no log yet
  }
  console.error("windows player: " + why);
  process.exit(1);
};
setTimeout(() => fail("timed out"), 240000).unref();
game = driver(driverExe, "the Windows player", ["--data", `${work}/data`, ...options], { log, fail });
const started = Date.now();
const step = (what) => console.log(`windows player, ${Math.round((Date.now() - started) / 1000)} s: ${what}`);
const check = async (ok, why) => ok || fail(why);

const taps = await firstSteps(game, check);
step(`the five lessons took ${taps} taps`);
const hub = await game.until("Play Online");
await check(hub.screen === "MainMenuScreen" && hub.texts.includes("Vs Computer"), `the lessons ended on ${hub.screen}, not the hub`);
await game.must("tap Get");
const streak = await game.until("StreakRewardsPopup");
step(`on the hub, the welcome bonus taken: ${streak.texts.find((t) => /^\d+$/.test(t))} coins`);
await game.must(`shot ${work}/hub.png`);
// What the display shows: Wine's desktop with the game's own window on it.
execFileSync("import", ["-window", "root", `${work}/desktop.png`]);
const colours = Number(execFileSync("convert", [`${work}/desktop.png`, "-format", "%k", "info:"]));
step(`Wine's desktop shows ${colours} colours: ${work}/desktop.png`);
await check(colours > 500, "the game's window under Wine is blank");
const closed = game;
game = undefined;
await closed.close();
process.exit(0);
