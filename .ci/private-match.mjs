// Two copies of the game, each run by the driver, play one private match on a back end run alone: the first makes a
// room, the second types its code, and then each draws a line whenever the board lets it, until the result shows.
// Usage: node private-match.mjs DRIVER.dll SERVER_URL WORK_DIR
import { driver } from "./driver.mjs";

const [driverDll, server, work] = process.argv.slice(2);
const fail = (why) => { console.error("private match: " + why); process.exit(1); };
setTimeout(() => fail("timed out"), 240000).unref();
const copy = (name) => driver(driverDll, name, ["--data", `${work}/${name}`, "--server", server], { fail });

const host = copy("host");
const guest = copy("guest");
for (const player of [host, guest]) {
  await player.must("wait InteractiveTutorialScreen");
  await player.must("tap Skip");
  await player.must("wait EditProfileScreen");
  await player.must("tap Continue");
  await player.must("wait MainMenuScreen");
  // A new player's joining bonus and first streak day come first.
  await player.must("tap Get");
  await player.must("sleep 3");
  await player.must("tap Day 1");
  await player.must("sleep 4");
}
await host.must("tap Private Room");
await host.must("tap 6 x 3");
await host.must("tap Create Room");
await host.until("PowerAndThemeSelectScreen");
await host.must("tap Play");
const seen = await host.until("Waiting For Friend");
const code = seen.texts.find((t) => /^[2-9A-HJ-NP-Z]{6}$/.test(t));
if (!code) fail("no room code on the host's screen: " + seen.texts.join(" | "));
await guest.must("tap Events");
await guest.must("tap Room code");
await guest.must(`type ${code}`);
await guest.must("tap Join");
await guest.until("PowerAndThemeSelectScreen");
await guest.must("tap Play");
for (const player of [guest, host]) await player.until("GameplayScreen");

let lines = 0;
const ended = (screen) => screen === "WinnerScreen" || screen === "GameOverScreen";
for (let round = 0; round < 400; round++) {
  const views = [];
  for (const player of [host, guest]) {
    await player.must("sleep 0.2");
    const view = await player.must("see");
    views.push(view.screen);
    const line = view.targets.find((t) => t.name.startsWith("line:"));
    if (line && view.screen === "GameplayScreen") {
      await player.must(`tap ${line.name}`);
      lines++;
    }
  }
  if (views.every(ended)) {
    console.log(`private match: room ${code}, ${lines} lines drawn, results ${views.join(" and ")}`);
    await Promise.all([host.close(), guest.close()]);
    process.exit(0);
  }
}
fail(`no result after ${lines} lines`);
