// Plays the start of a match against a running back end with the reference JavaScript client of the real-time
// protocol, over WebSocket only: two guests take a public seat, join, meet, and one draws a line.
// Usage: node socketio-check.mjs http://127.0.0.1:PORT
import { io } from "socket.io-client";

/**
 * A trailing slash is cut because post() adds its own before "api/v2".
 */
const root = process.argv[2].replace(/\/$/, "");
const fail = (why) => { console.error("socket.io check: " + why); process.exit(1); };
setTimeout(() => fail("timed out"), 30000).unref();

/**
 * Returns the parsed reply. An error status ends the whole run through fail(), so callers need no
 * check. The token goes into the header bare, with no scheme word before it.
 */
async function post(path, body, token) {
  const headers = { "Content-Type": "application/json" };
  if (token) headers.Authorization = token;
  const reply = await fetch(`${root}/api/v2/${path}`, { method: "POST", headers, body: JSON.stringify(body) });
  if (!reply.ok) fail(`${path} answered ${reply.status}`);
  return reply.json();
}

/**
 * Each call logs in under a fresh random device id, so the two players are separate guests. The
 * room listener is attached before the connection is awaited, so no early message is lost.
 */
async function player() {
  const login = await post("guest-login", { deviceId: crypto.randomUUID(), deviceType: 2, country_id: "India" });
  const token = login.meta.token;
  const seat = await post("public-join", { poolId: "pool-100", powerupIds: [] }, token);
  const socket = io(root, { transports: ["websocket"], auth: { authorization: token }, reconnection: false });
  const heard = [];
  const waiters = [];
  socket.on(seat.data.room_id, (text) => {
    if (typeof text !== "string") fail("a message that is not one string");
    heard.push(JSON.parse(text));
    // Emptying the list first lets a waiter that still lacks its message queue itself again for
    // the next one.
    waiters.splice(0).forEach((wake) => wake());
  });
  const next = async (name) => {
    for (;;) {
      const found = heard.findIndex((m) => m.eventName === name);
      // Everything older than the match is dropped too, so calls must follow the order of arrival.
      // With A, B, C heard, next("B") returns B's payload and leaves only C.
      if (found >= 0) return heard.splice(0, found + 1).pop()[name];
      await new Promise((wake) => waiters.push(wake));
    }
  };
  await new Promise((done, refused) => { socket.on("connect", done); socket.on("connect_error", refused); });
  return { id: login.data.userId, room: seat.data.room_id, socket, next };
}

const refused = io(root, { transports: ["websocket"], auth: { authorization: "not-a-token" }, reconnection: false });
// If the bad token were accepted, this wait would last until the overall timeout.
await new Promise((done) => refused.on("connect_error", done));

const first = await player();
const second = await player();
if (first.room !== second.room) fail("the two guests did not share a room");
first.socket.emit("reqJoinRoom", { room_id: first.room, isBoardPreFilled: false });
if ((await first.next("resUserJoined")).user_id !== first.id) fail("the first join was not announced to its player");
second.socket.emit("reqJoinRoom", { room_id: second.room, isBoardPreFilled: false });
for (const p of [first, second]) {
  const waiting = await p.next("resWaitingRoom");
  if (waiting.aParticipant.length < 1) fail("an empty waiting room");
}
const turn = await first.next("resTurnTimer");
/**
 * Either guest may be given the first turn, so the mover is taken from the announcement.
 */
const mover = turn.user_id === first.id ? first : second;
mover.socket.emit(mover.room, { eventName: "reqMove", data: { boxId: "00", move: "top" } });
for (const p of [first, second]) {
  const valid = await p.next("resValidMove");
  if (valid.lastMove.userId !== mover.id || valid.scoreBoard.length !== 2) fail("a move was not reported to both");
}
/**
 * The rejoin is answered through the acknowledgement, not the room's event. Without one in 5
 * seconds the await throws.
 */
const ack = await mover.socket.timeout(5000).emitWithAck("reqJoinRoom",
  { room_id: mover.room, isReconnect: true, isBoardPreFilled: false });
const state = JSON.parse(ack);
if (state.eventName !== "resTableState" || !state.resTableState.isReconnect) fail("a rejoin was not answered with the table");
for (const p of [first, second]) p.socket.disconnect();
refused.close();
console.log("socket.io check: the reference client played the start of a match");
process.exit(0);
